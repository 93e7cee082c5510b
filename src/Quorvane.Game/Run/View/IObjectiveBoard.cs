using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>The line of the HUD that says what the run's goal is now, and how far it has come.</summary>
public interface IObjectiveBoard
{
    Node Node { get; }

    void setObjectiveText(bool isFindDest, int curUnlock = 0, int totalDest = 0);

    void setFinalDestObjectiveText(Sprite sp);

    void setFinalKillTrackerText(Sprite sp);

    void setGuardDefenseText();

    void setActiveProgress(float value);

    void setMainIconImage(Sprite sp);

    void setMoveChest(bool active);
}
