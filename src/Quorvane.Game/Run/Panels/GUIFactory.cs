using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>Makes the panels of a run from their templates, a fresh one each time.</summary>
public sealed class GUIFactory
{
    public enum GUIType
    {
        none,
        rewardPopUpPanel,
        gameMenuPopUpPanel,

        /// <summary>The description of a card mark. It is no pop-up.</summary>
        gainRewardMarkDescBox,

        permanentPopUpPanel,
        summonPopUpPanel,
        shopPanel,
        cannonPanel,
    }

    public required Dictionary<GUIType, Template<GUIActor>> guiTypeDict { get; init; }

    /// <summary>Destroys the actor at the end of the frame. If immediate, it stops showing and acting at once.</summary>
    public static void returnGUI(GUIActor guiActor, bool immediate = false)
    {
        if (immediate)
            guiActor.Node.Active = false;
        guiActor.Node.Destroy();
    }

    public GUIActor getGUI(GUIType guiType)
    {
        var actor = guiTypeDict[guiType].Create();
        actor.guiType = guiType;
        return actor;
    }
}
