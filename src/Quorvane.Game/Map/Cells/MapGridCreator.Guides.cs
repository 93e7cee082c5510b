using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Game.Map;

// What the HUD says of the map's goals: the objective line and the arrows.
public sealed partial class MapGridCreator
{
    private readonly EventHelper _evt = new();

    public required IObjectiveMark destArrowGUI { get; init; }
    public required IObjectiveBoard infoPanelGUI { get; init; }
    public required Sprite finalArrowGUIImage { get; init; }
    public required Sprite nestArrowGUIImage { get; init; }
    public required Sprite trackerArrowGUIImage { get; init; }

    public void unInit() => _evt.removeAllListener();

    /// <summary>The hero has begun to take a tower.</summary>
    public void setInfoPanelActiveDest() => infoPanelGUI.setObjectiveText(isFindDest: false);

    public void setInfoPanelActiveDestProgress(float value) => infoPanelGUI.setActiveProgress(value);

    /// <summary>The last nest is gone. The tracker brings an arrow of its own.</summary>
    public void setFinalNestKillTrackerInfo()
    {
        destArrowGUI.Node.Active = false;
        infoPanelGUI.setFinalKillTrackerText(trackerArrowGUIImage);
    }

    private void initGuides()
    {
        destArrowGUI.Node.Active = gameplayMode is GameplayMode.Classic or GameplayMode.BroodWar;
        if (gameplayMode == GameplayMode.GuardBase)
        {
            infoPanelGUI.setGuardDefenseText();
            return;
        }

        if (gameplayMode == GameplayMode.BroodWar)
        {
            destArrowGUI.setImage(nestArrowGUIImage);
            infoPanelGUI.setMainIconImage(nestArrowGUIImage);
        }

        infoPanelGUI.Node.Active = gameplayMode != GameplayMode.TimeLimit;
        _evt.addListener(CommonEvent.ID.chestArrowCheck, onShowChestArrowGUI);
    }

    /// <summary>Guides the hero to the nearest tower that is left; of two equally near, to the one placed first.</summary>
    private void setDestGUIParam(Vector2Int heroCell)
    {
        if (destPosSet.Count == 0)
            return;

        var nearest = destPosSet.MinBy(tower => (tower - heroCell).Length());
        if (nearest == curArrowDest && _curMapGrid.ContainsKey(nearest))
            return;

        // Also for the same tower once it is out of sight, for then its progress is lost.
        curArrowDest = nearest;
        destArrowGUI.setPos(nearest);
        infoPanelGUI.setObjectiveText(isFindDest: true, unlockTower, totalTower);
    }

    private void guideToFinalDest(Vector2Int pos)
    {
        destArrowGUI.setImage(finalArrowGUIImage);
        destArrowGUI.setPos(pos);
        infoPanelGUI.setFinalDestObjectiveText(finalArrowGUIImage);
    }

    private bool onShowChestArrowGUI(CommonEvent check)
    {
        foreach (var grid in _curMapGrid.Values)
        {
            if (check.data<bool>())
                grid.checkArrowGUI();
            else if (!ExploreRewardItem.showArrowGUI)
                grid.clearArrowGUI();
        }

        return true;
    }
}
