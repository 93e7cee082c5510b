/*
 * Shows the two parent cards and the unite card of a recipe, and lights them to match the player's
 * progress. Call setInfo first: it fills the marks and stores the three card types that
 * checkShowLight compares against. Before that, the types hold the enum's zero value, life, and
 * would match that card.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase;

namespace Quorvane.Game.Cards;

/// <summary>One unite recipe as three marks, each of which lights up as its card advances.</summary>
public sealed class GainUniteInfoItem : UiElement
{
    private const float heldScale = 1.4f;

    private static readonly Color s_baseColor = Color.Hex("#7CFFFB");
    private static readonly Color s_advanceColor = Color.Hex("#7CFF7C");
    private static readonly Color s_unitedColor = new(0, 1, 0);

    private BuilderItemType _item1Type;
    private BuilderItemType _item2Type;
    private BuilderItemType _uniteItemType;

    public required Part item1 { get; init; }
    public required Part item2 { get; init; }
    public required Part uniteItem { get; init; }

    public void setInfo(UniteRecipe recipe)
    {
        var (first, second, unite) = recipe;
        (_item1Type, _item2Type, _uniteItemType) = (first.itemType, second.itemType, unite.itemType);
        item1.mark.setIcon1(first.getCoreImage(0));
        item2.mark.setIcon1(second.getCoreImage(0));

        // A unite card is complete after its base step, so that step's face is the one to show.
        var face = CardFace.of(unite, baseLevel, series: 0);
        uniteItem.mark.setIcon1(face.icon);
        uniteItem.mark.setIcon2(face.icon2);
        uniteItem.mark.setDesc(face.name, face.frameColor, face.desc);
    }

    /// <summary>Lights the part that shows this card, and tells whether there is one.</summary>
    public bool checkShowLight(BuilderItemType type, StateLevel level)
    {
        // Only the parents have stages to show; a unite card is complete as soon as it is taken.
        if (type == _item1Type)
            lightParent(item1, level);
        else if (type == _item2Type)
            lightParent(item2, level);
        else if (type == _uniteItemType)
            uniteItem.complete(s_unitedColor);
        else
            return false;

        return true;
    }

    /// <summary>
    /// Lights the whole recipe whatever has been taken, and leaves the scale of the marks alone.
    /// </summary>
    public void allLight()
    {
        item1.complete(Color.White);
        item2.complete(Color.White);
        uniteItem.complete(Color.White);
    }

    /// <summary>
    /// Only the unite mark is given a description in setInfo, so it is the one to close.
    /// </summary>
    public void clearDescPanel() => uniteItem.mark.pointerExit();

    private static void lightParent(Part parent, StateLevel level)
    {
        // Sets a fixed scale, so repeated calls as the card advances don't make the mark grow
        // further.
        parent.mark.Node.SetUniformScale(heldScale);
        if (level == StateLevel.ultimateTaken)
            parent.complete(Color.White);
        else
            parent.light(level == StateLevel.baseTaken ? s_baseColor : s_advanceColor);
    }

    /// <summary>One card of the recipe: its mark, the images that take its light, and the frame that it gets when complete.</summary>
    public sealed record Part(GainRewardMarkItem mark, Image[] imageLight, Node frameLight)
    {
        internal void light(Color color)
        {
            foreach (var image in imageLight)
                image.Color = color;
        }

        internal void complete(Color color)
        {
            light(color);
            frameLight.Active = true;
        }
    }
}
