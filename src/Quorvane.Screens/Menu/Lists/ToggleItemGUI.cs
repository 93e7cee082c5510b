/*
 * Shows one tile of a choice list and reports clicks on it by index. The group calls init to give
 * the tile its index, then drives it through setLockState and setChooseLight, which share the
 * colour of mainImage. A click only raises onClick and plays a sound; the tile does not mark
 * itself as chosen.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>One tile of a choice list, which may be locked and may be the chosen one.</summary>
public sealed class ToggleItemGUI : UiElement, IScrolledItem
{
    private const float clickVolume = 1.5f;

    private ToggleGroupBase? _toggleGroupBase;

    public event Action<int>? onClick;

    public required Button button { get; init; }
    public required Image mainImage { get; init; }
    public required Node chooseLight { get; init; }
    public Node? lockObj { get; init; }

    /// <summary>Shows the lock object while the item is not locked instead.</summary>
    public bool lockObjActiveReverse { get; init; }

    public Color mainImageLockColor { get; init; } = Color.Black;
    public float unChooseAlpha { get; init; } = 0.4f;

    public int itemIndex { get; private set; }
    public bool isLock { get; private set; }

    public void init(int index, ToggleGroupBase toggleGroupBase)
    {
        (itemIndex, _toggleGroupBase) = (index, toggleGroupBase);
        // Applies the current lock state to the visuals at once; isLock starts false, so a tile
        // whose lock was never set appears unlocked.
        setLockState(isLock);
    }

    public Sprite getMainImage() => mainImage.Sprite;

    public void setMainImage(Sprite sprite) => mainImage.Sprite = sprite;

    public void onItemClick()
    {
        onClick?.Invoke(itemIndex);
        SoundType.ChooseChange.play(clickVolume);
    }

    public void setLockState(bool setLock)
    {
        isLock = setLock;
        lockObj?.Active = isLock != lockObjActiveReverse;
        // Replaces the whole colour, alpha included, so the dimming of an unchosen tile is lost
        // until setChooseLight runs again.
        mainImage.Color = isLock ? mainImageLockColor : Color.White;
    }

    public void setChooseLight(bool setChoose)
    {
        chooseLight.Active = setChoose;
        // A locked tile keeps mainImageLockColor as it is, whether chosen or not.
        if (!isLock)
            mainImage.Color = mainImage.Color.WithAlpha(setChoose ? 1 : unChooseAlpha);
    }

    public void checkPos() => _toggleGroupBase?.checkPosByItem(itemIndex);

    protected override void OnCreate() => button.Clicked += onItemClick;
}
