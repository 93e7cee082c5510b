/*
 * Lists the difficulties of the mode in view. ChapterDiffChoose passes in the mode and its highest
 * open level through setDiffLevelLock, which relocks the tiles. A click then shows the title, the
 * description or a lock notice, and the carry-out limit for that mode and level.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Screens.Menu;

/// <summary>The list of a mode's difficulties. Only winning opens the next one.</summary>
public sealed class DiffPanelGUI : ToggleGroupBase
{
    private static readonly Color s_lockColor = Color.Hex("#E5584A");
    private static readonly Color s_openColor = Color.Hex("#D1F0FF");

    /// <summary>The highest difficulty that is open.</summary>
    private int _diffLevel;

    private GameplayMode _curChooseMode;

    public required Label carryOutText { get; init; }
    public required string carryOutMoneyKey { get; init; }

    public void setDiffLevelLock(int diffLevel, GameplayMode mode)
    {
        (_diffLevel, _curChooseMode) = (diffLevel, mode);
        // The same tiles serve every mode, so their locks must be worked out again on each change
        // of mode.
        foreach (var item in toggleItems)
            item.setLockState(isItemLock(item.itemIndex));
        checkItemEnable();
    }

    public override void itemClick(int index)
    {
        base.itemClick(index);
        // A locked difficulty can be viewed but is not stored, so the save keeps the last open one
        // that was clicked.
        if (!chooseIsLock)
            DataSave.instance.curGameChooseDiffLevel = index;

        var levels = ConfigInstance.instance.getLevelConfig();
        var (titleKey, descKey) = levels.diffStrInfo[index];
        descText?.Color = chooseIsLock ? s_lockColor : s_openColor;
        setToggleText(Localization.Get(titleKey), Localization.Get(chooseIsLock ? "DiffInfo.Lock" : descKey), defaultUnlockDesc: false);
        carryOutText.Text = Localization.Get(carryOutMoneyKey) + NumberText.Of(
            levels.getDiffChangeParam(_curChooseMode, index).carryOutMoneyLimit);
    }

    /// <summary>
    /// The highest open level is itself open: with _diffLevel 2, indices 0 to 2 are open and 3 is
    /// locked.
    /// </summary>
    protected override bool isItemLock(int index) => index > _diffLevel;
}
