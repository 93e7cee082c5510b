using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Services;

/// <summary>
/// The developers' short cuts in a run. With the <see cref="AppSettings.developerKeys"/> setting on, P shows and hides
/// their panel. A run in which one was used is not ranked.
/// </summary>
public sealed class DebugTool : Component
{
    private const int moneyStep = 1000;
    private const float fastProgressRatio = 0.01f;
    private const float fastMoveFactor = 10;

    private readonly EventHelper _evt = new();

    // Factors that the rules apply. They stay at 1 unless a developer changes them for a run.
    public static float fastMoveScale { get; set; } = 1;
    public static float stageTimeScale { get; set; } = 1;
    public static float progressFastRatio { get; set; } = 1;

    /// <summary>Whether a short cut has been taken in the run under way, whose time is then kept off the leaderboards.</summary>
    public static bool usedInRun { get; private set; }

    public required Node GUIRoot { get; init; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public static void addMoney() => use().extraGainMoney += moneyStep;

    public static void heroNoHurt() => use().hero.noHurt = true;

    public static void noEnemy() => use().enemyManager.gameOver(clearKill: true);

    public static void fastProgress()
    {
        use();
        progressFastRatio = fastProgressRatio;
    }

    public static void fastMove()
    {
        use();
        fastMoveScale = fastMoveFactor;
    }

    public static void generateEnemy() => use().enemyManager.generateEnemy(CharacterType.BigSpider);

    /// <summary>Puts back what a developer changed for the run that ends.</summary>
    public static void reset()
    {
        fastMoveScale = stageTimeScale = progressFastRatio = 1;
        usedInRun = false;
    }

    /// <summary>
    /// Opens the modes that a Classic win would, and takes the next step of the splitting laser, in a new slot if need be.
    /// </summary>
    public static void speacial()
    {
        var pool = use().builderRewardManager;
        DataSave.instance.unlockNewGameMode(GamePlayInstance.GameplayMode.Classic);
        var card = pool.getReward(BuilderItemType.splitLaser);
        if (card.isUpdateFinal)
            return;

        if (card.stateLevel == BuilderRewardItemBase.StateLevel.notTaken && pool.rewardSlotFull())
            pool.addHoldSlotNum();
        run.takeCard(card.nextStep);
    }

    /// <summary>One whole level.</summary>
    public void addEXP() => _evt.fireEvent(CommonEvent.ID.enemyDie, use().hero.curUpgradeEXP);

    protected override void OnFrame()
    {
        if (GamePlayInstance.instance is null || !AppSettings.current.developerKeys)
        {
            GUIRoot.Active = false;
            return;
        }

        var wasShown = GUIRoot.Active;
        GUIRoot.Active ^= Devices.Keyboard.WasReleased(Key.P);

        // In every frame, for a pop-up that closes takes the pointer away again.
        if ((wasShown || GUIRoot.Active) && !PopUpManager.s_havePopUp && !run.gameIsOver)
            run.hero.showHideAimGUI(!GUIRoot.Active);
    }

    private static GamePlayInstance use()
    {
        usedInRun = true;
        return run;
    }
}
