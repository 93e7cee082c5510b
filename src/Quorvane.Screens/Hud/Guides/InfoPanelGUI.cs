using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Screens.Hud;

/// <summary>The line that says what to do next and how far that has come, and the tip that the hero holds a key.</summary>
public sealed class InfoPanelGUI : UiElement, IObjectiveBoard
{
    private const string findDestkey = "InfoPanel.FindDest";
    private const string destroyNestkey = "InfoPanel.DestroyNest";
    private const string activeDestkey = "InfoPanel.ActiveDest";
    private const string finalDestkey = "InfoPanel.FinalDest";
    private const string finalKillTrackerkey = "InfoPanel.KillTracker";
    private const string guardDefensekey = "InfoPanel.GuardDefense";

    /// <summary>Progress is reported in every step while the hero stands at a tower.</summary>
    private static readonly string[] s_percentTexts = [.. Enumerable.Range(0, 101).Select(percent => $"( {percent}% )")];

    public required Label objectiveText { get; init; }
    public required Label progressText { get; init; }
    public required Image mainIconImage { get; init; }
    public required Sprite guardDefenseImage { get; init; }
    public required Node moveChestTips { get; init; }

    /// <param name="isFindDest">Whether the hero is to look for a tower or nest, rather than stay at the one he has found.</param>
    /// <param name="curUnlock">How many are done.</param>
    /// <param name="totalDest">How many there are.</param>
    public void setObjectiveText(bool isFindDest, int curUnlock = 0, int totalDest = 0)
    {
        if (isFindDest)
        {
            objectiveText.Key = gameplayMode == GameplayMode.BroodWar ? destroyNestkey : findDestkey;
            progressText.Text = $"( {curUnlock}/{totalDest} )";
        }
        else
        {
            objectiveText.Key = activeDestkey;
            progressText.Node.Active = true;
        }
    }

    public void setFinalDestObjectiveText(Sprite sp) => setLastObjective(finalDestkey, sp);

    public void setFinalKillTrackerText(Sprite sp) => setLastObjective(finalKillTrackerkey, sp);

    public void setGuardDefenseText() => setLastObjective(guardDefensekey, guardDefenseImage);

    public void setActiveProgress(float value) => progressText.Text = s_percentTexts[(int)(Scalars.Clamp01(value) * 100)];

    public void setMainIconImage(Sprite sp) => mainIconImage.Sprite = sp;

    public void setMoveChest(bool active) => moveChestTips.Active = active;

    private void setLastObjective(string key, Sprite icon)
    {
        objectiveText.Key = key;
        progressText.Node.Active = false;
        setMainIconImage(icon);
    }
}
