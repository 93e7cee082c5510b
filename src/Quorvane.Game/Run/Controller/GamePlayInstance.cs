using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Map;
using Quorvane.Game.Services;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Run;

/// <summary>
/// The controller of one run. It starts the run's services in order, drives the event bus, and takes everything down
/// again. The other parts of the run reach each other through it; each topic has a file of its own.
/// </summary>
public sealed partial class GamePlayInstance : Component
{
    private readonly EventHelper _evt = new();

    /// <summary>
    /// The run under way, or null outside one: from the moment its scene is whole, see <see cref="open"/>, until the
    /// teardown. What the dying scene does after that is outside the run.
    /// </summary>
    public static GamePlayInstance? instance { get; private set; }

    protected override FrameOrder Order => FrameOrder.Controller;

    /// <summary>
    /// Makes this the run under way. The scene's builder calls it last, once everything is wired and before any of it
    /// comes alive, because the scene's other parts are created before their controller and may reach for the run then.
    /// </summary>
    public void open() => instance = this;

    /// <summary>Ends the run and writes the save. A second call does nothing.</summary>
    public void unInit()
    {
        if (instance != this)
            return;

        gameIsOver = true;
        StopAllRoutines();
        Application.Closing -= unInit;
        Application.FocusReturned -= pauseOnReturn;

        // A fault in either must not cost the player the run's progress.
        Log.Guard(takeDownScene);
        Log.Guard(resetRunStatics);

        DataSave.instance.saveDataToFile();
        instance = null;
        LogDebug.sendCurLogToMail();
    }

    protected override void OnCreate() => init();

    protected override void OnStep() => advanceRunClock();

    protected override void OnFrame()
    {
        EventDispatcher.instance.update();
        _occlusionCheck.update(cameraController.sight);
        checkInputScheme();
    }

    protected override void OnDestroy()
    {
        unInit();

        // Whatever the dying scene still fired must not reach the next run.
        EventDispatcher.destroyInstance();
    }

    /// <summary>Every class-level value that belongs to a run goes back to its start value here.</summary>
    private static void resetRunStatics()
    {
        Time.Scale = 1;
        Screen.PointerVisible = true;
        EventDispatcher.destroyInstance();
        VFXBase.reset();
        AlienNest.s_curActiveNest = null;
        GridObstruct.s_obstructDestroyNum = 0;
        PlayerSettings.autoAimRadius = 0;
        MapShop.init();
        MateChestChoose.init();
        DebugTool.reset();
        CardTables.resetRunStatics();
    }

    /// <summary>The order matters: each step may use what the steps before it have set up.</summary>
    private void init()
    {
        Application.Closing += unInit;
        Application.FocusReturned += pauseOnReturn;
        PlayerSettings.loadRunSettings();
        SoundManager.instance.playBGM(SoundManager.BGMType.Fight1);
        SoundManager.instance.playAmb(SoundManager.AmbType.Fight);

        characterFactory.init();
        builderRewardManager.init();
        hero.init();
        heroStateGUI.init();
        _evt.fireEventImmediately(CommonEvent.ID.refreshHoldBuild);
        initGainUniteItemPanle();
        enemyManager.init();
        MateChestChoose.init();
        initMap();

        playTransfromAni(enter: true);
        achievementInit();
        VFXBase.reset();
        checkCamera();
    }

    private void takeDownScene()
    {
        hero.unInit();
        mapGridCreator.unInit();
        heroStateGUI.unInit();
        scoreBoardGUI.unInit();
        popUpManager.closeAllPopUp();
        SoundManager.instance.stopSoundLoop(SoundType.CarLoop);
        extraGainMoney = 0;
        World.Current.Pools.Clear();
    }
}
