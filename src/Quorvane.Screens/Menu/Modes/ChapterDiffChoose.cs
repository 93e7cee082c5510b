/*
 * Lets the player page through the game modes and start a run in the one in view. changeMap picks
 * the neighbouring mode and setModeState shows it, reading from the save whether it is open and
 * how far its difficulties go. The start button depends on both the mode and the chosen
 * difficulty, and goPlayGame hands the mode over before the menu loads the game.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>The last panel before a run: it steps through the modes, and starts one that is open at a difficulty that is.</summary>
public sealed class ChapterDiffChoose : MenuPanel
{
    /// <summary>
    /// Mode values serve as indices into mapSps and pageMarks and wrap at this count, so they must
    /// run from 0 without gaps.
    /// </summary>
    private static readonly int s_modeCount = Enum.GetValues<GameplayMode>().Length;

    private bool _curModeUnlock;

    public required Button startBtn { get; init; }
    public required DiffPanelGUI diffGrounp { get; init; }

    public required Image mapImage { get; init; }

    /// <summary>A picture for each mode.</summary>
    public required Sprite[] mapSps { get; init; }

    /// <summary>For each mode, what marks it as the one in view.</summary>
    public required Node[] pageMarks { get; init; }

    public required Node mapLockTip { get; init; }

    /// <summary>What shows only while the mode is open.</summary>
    public required Node[] lockCloseObs { get; init; }

    public required Label chapterTitle { get; init; }
    public required Label chapterDesc { get; init; }
    public required Label unlockDesc { get; init; }

    public GameplayMode curChooseMode { get; private set; }

    public override Selectable getBeginSelectable() => startBtn;

    /// <summary>
    /// Also runs each time the panel is enabled, so the mode last viewed is read afresh from the
    /// save on opening.
    /// </summary>
    public override void Localize() => setModeState(curChooseMode);

    public void changeMap(bool isNext)
    {
        SoundType.ChooseChange.play();
        // Going back adds the count less one instead of subtracting one, as % would give a
        // negative result for -1. With four modes, back from 0 is (0 + 3) % 4 = 3, and forward
        // from 3 is 4 % 4 = 0.
        setModeState((GameplayMode)(((int)curChooseMode + (isNext ? 1 : s_modeCount - 1)) % s_modeCount));
    }

    public void setModeState(GameplayMode mode)
    {
        var info = infoOf(mode, DataSave.instance);
        (curChooseMode, _curModeUnlock) = (mode, info.isOpen);

        chapterTitle.Key = info.titleKey;
        chapterDesc.Key = info.descKey;
        // The mode without an unlock key is always open, so it has no condition to show.
        if (info.unlockKey is not null)
            unlockDesc.Key = info.unlockKey;

        mapImage.Sprite = mapSps[(int)mode];
        mapLockTip.Active = !info.isOpen;
        foreach (var node in lockCloseObs)
            node.Active = info.isOpen;
        foreach (var (page, mark) in pageMarks.Index())
            mark.Active = page == (int)mode;

        // Kept after the update of _curModeUnlock, because a toggle event from the list leads to
        // checkBtnEnable, which reads it.
        diffGrounp.setDiffLevelLock(info.diffLevel, mode);
    }

    public void goPlayGame()
    {
        // Repeats the button's own condition for callers that do not come through a click on it.
        if (!startBtn.Interactable)
            return;

        // Must be set before the scene loads, as the run takes its mode from this static.
        gameplayMode = curChooseMode;
        mainMenu.goPlayGame();
    }

    protected override void OnCreate() => diffGrounp.onToggleClick += _ => checkBtnEnable();

    /// <summary>
    /// The fallback arm is the city mode, which needs no unlocking. TimeLimit and BroodWar share
    /// one unlock text but have separate flags and difficulty levels.
    /// </summary>
    private static ModeInfo infoOf(GameplayMode mode, DataSave save) => mode switch
    {
        GameplayMode.TimeLimit =>
            new("DiffInfo.LimitTitle", "DiffInfo.LimitInfo", "DiffInfo.LimitUnlock", save.gameModeTimeLimitUnlock, save.timeLimitDiffLevel),
        GameplayMode.BroodWar =>
            new("DiffInfo.NestTitle", "DiffInfo.NestInfo", "DiffInfo.LimitUnlock", save.gameModeBroodWarUnlock, save.broodWarDiffLevel),
        GameplayMode.GuardBase =>
            new("DiffInfo.GuardTitle", "DiffInfo.GuardInfo", "DiffInfo.GuardUnlock", save.gameModeGuardBaseUnlock, save.guardBaseDiffLevel),
        _ => new("DiffInfo.CityTitle", "DiffInfo.DestInfo", unlockKey: null, isOpen: true, save.diffLevel),
    };

    private void checkBtnEnable() => startBtn.Interactable = _curModeUnlock && !diffGrounp.chooseIsLock;

    private sealed record ModeInfo(string titleKey, string descKey, string? unlockKey, bool isOpen, int diffLevel);
}
