/*
 * Builds the row of owned gifts under giftShowRoot, replacing what was there. One item is made
 * from the prefab for each bought gift.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;

namespace Quorvane.Screens.Menu;

// The summary of the gifts that the player owns.
public sealed partial class MainMenu
{
    public required BreatheTips giftTips { get; init; }
    public required Node giftShowRoot { get; init; }
    public required Template<GiftShowItem> giftShowItemPrefab { get; init; }

    public void createGiftShow()
    {
        // Without this, a second call would add the gifts again beside the old ones.
        foreach (var child in giftShowRoot.Children)
            child.Destroy();
        foreach (var item in createGiftShowItems())
            item.Node.SetParent(giftShowRoot);
    }

    /// <summary>
    /// The items come without a parent, so the caller must place them.
    /// </summary>
    public List<GiftShowItem> createGiftShowItems() => [.. Gift.all.Where(gift => gift.isBought).Select(createGiftShowItem)];

    private GiftShowItem createGiftShowItem(Gift gift)
    {
        var item = giftShowItemPrefab.Create();
        // Levels count from zero: level 0 reads "Lv1", and a gift at its maximum reads "Max".
        item.setInfo(gift.isMax ? "Max" : "Lv" + NumberText.Of(gift.level + 1), gift.info.imageSp, gift.isMax);
        return item;
    }
}
