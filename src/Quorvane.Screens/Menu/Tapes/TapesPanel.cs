using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Progress;

namespace Quorvane.Screens.Menu;

/// <summary>The menu's list of tapes. It names them all, and plays those that have been found.</summary>
public sealed class TapesPanel : ScrollListPanel<TapesItem>
{
    private readonly TapeManager _tapeManager = new();

    public required Label titleText { get; init; }
    public required Label contentText { get; init; }

    /// <summary>Shown in place of the words of a tape that is still missing.</summary>
    public required Node lockOb { get; init; }

    protected override int itemCount => TapeManager.tapeCount;

    protected override void fillItem(TapesItem item) =>
        item.setInfo(Localization.Get(_tapeManager.tapeInfoList[item.itemIndex].nameKey), _tapeManager.isOwned(item.itemIndex));

    protected override void setDescInfo(int index)
    {
        var (tape, isOwned) = (_tapeManager.tapeInfoList[index], _tapeManager.isOwned(index));
        titleText.Key = tape.nameKey;
        contentText.Key = isOwned ? tape.contentKey : "Tapes.Lock";
        lockOb.Active = !isOwned;
    }
}
