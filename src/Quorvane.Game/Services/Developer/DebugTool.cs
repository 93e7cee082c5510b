namespace Quorvane.Game.Services;

/// <summary>The developers' short cuts in a run. P shows and hides their panel.</summary>
public sealed class DebugTool : Component
{
    private const int moneyStep = 1000;
    private const float fastProgressRatio = 0.01f;
    private const float fastMoveFactor = 10;

    private readonly EventHelper _evt = new();

    // Factors that the rules apply. They stay at 1 unless a developer changes them.
    public static float fastMoveScale { get; set; } = 1;
    public static float stageTimeScale { get; set; } = 1;
    public static float progressFastRatio { get; set; } = 1;

    public required Node GUIRoot { get; init; }

    private static GamePlayInstance run => GamePlayInstance.current;

    public static void addMoney() => run.extraGainMoney += moneyStep;

    public static void heroNoHurt() => run.hero.noHurt = true;

    public static void noEnemy() => run.enemyManager.gameOver(clearKill: true);

    public static void fastProgress() => progressFastRatio = fastProgressRatio;

    public static void fastMove() => fastMoveScale = fastMoveFactor;

    public static void generateEnemy() => run.enemyManager.generateEnemy(CharacterType.BigSpider);

    /// <summary>
    /// Opens the modes that a Classic win would, and takes the next step of the splitting laser, in a new slot if need be.
    /// </summary>
    public static void speacial()
    {
        DataSave.instance.unlockNewGameMode(GamePlayInstance.GameplayMode.Classic);
        var pool = run.builderRewardManager;
        var card = pool.getReward(BuilderItemType.splitLaser);
        if (card.isUpdateFinal)
            return;

        if (card.stateLevel == BuilderRewardItemBase.StateLevel.notTaken && pool.rewardSlotFull())
            pool.addHoldSlotNum();
        run.takeCard(card.nextStep);
    }

    /// <summary>One whole level.</summary>
    public void addEXP() => _evt.fireEvent(CommonEvent.ID.enemyDie, run.hero.curUpgradeEXP);

    protected override void OnFrame()
    {
        if (GamePlayInstance.instance is null)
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
}
