/*
 * Plays the victory sequence from its creation until it hands over to the run's gameComplete,
 * which pays the run and shows the result. The sectionIE routine decides what happens and when,
 * while OnFrame does the moving. They share the target position, the target angles and the lerp
 * speed, which the routine changes and OnFrame follows in each frame once _heliStartFly is set. In
 * GuardBase the same steps run with the helicopter hidden and the hero left in place.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using static Quorvane.Game.Run.GamePlayInstance;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Run;

/// <summary>The victory sequence: the battle freezes, a bomber clears the street, and a helicopter lifts the hero out.</summary>
public sealed class FinishGameLogic : Component
{
    private const int hardDifficulty = 2;
    private const float bombDamage = 1000;
    private const float bombScale = 3;
    private const float bombingSeconds = 3;
    private const float landingSeconds = 6;
    private const float guardBaseWaitSeconds = 3;
    private const float takeOffSeconds = 1;
    private const float propellerDegreesPerFrame = 10;

    // The share of the way that the helicopter covers in a frame.
    private const float landingLerp = 0.01f;
    /// <summary>
    /// Slower than the landing: after 100 frames about 74% of the way is still left, against 37% at
    /// 0.01.
    /// </summary>
    private const float takeOffLerp = 0.003f;
    private const float leavingLerp = 0.005f;

    private bool _heliStartFly;
    private Vector3 _destPos;
    private Vector3 _destRotate;
    private float _lerpSpeed;
    private float _curPropellerAngle;

    /// <summary>Kept here because angles read back from a rotation wrap round, which would flip the helicopter over.</summary>
    private Vector3 _curRotate;

    public required Node Ypropeller { get; init; }
    public required Node Xpropeller { get; init; }
    public required Node bodyTrans { get; init; }
    public required Template<FlyBoom> flyBoomPrefab { get; init; }
    public required Node firstLandPos { get; init; }
    public required Vector3 firstRotate { get; init; }
    public required Node secondFlyPos { get; init; }
    public required Vector3 secondRotate { get; init; }

    protected override void OnCreate()
    {
        _curRotate = bodyTrans.LocalEuler;
        StartRoutine(sectionIE());
    }

    protected override void OnFrame()
    {
        if (!_heliStartFly)
            return;

        // Wraps at a full turn, so 350 goes to 0 and a turn takes 36 frames.
        _curPropellerAngle = (_curPropellerAngle + propellerDegreesPerFrame) % 360;
        Ypropeller.LocalEuler = Vector3.UnitY * _curPropellerAngle;
        Xpropeller.LocalEuler = Vector3.UnitX * _curPropellerAngle;
        // Each angle is blended as a plain number, not by the shorter way round: going from 350 to
        // 10 passes through 180. Write the target angles with that in mind.
        bodyTrans.LocalEuler = _curRotate = Vector3.Lerp(_curRotate, _destRotate, _lerpSpeed);
        bodyTrans.LocalPosition = Vector3.Lerp(bodyTrans.LocalPosition, _destPos, _lerpSpeed);
    }

    private static void checkWinGameAchievement()
    {
        var achievements = AchievementInstance.instance;
        achievements.achieveOnce(AchieveType.FinishGame);
        if (DataSave.instance.curGameChooseDiffLevel == hardDifficulty)
            achievements.achieveOnce(AchieveType.FinishHardGame);

        // Modes other than these two earn only the achievements above.
        if (gameplayMode == GameplayMode.BroodWar)
        {
            achievements.achieveOnce(AchieveType.FinishNest);
            achievements.giveAchieveReward(AchieveType.FinishNest);
        }
        else if (gameplayMode == GameplayMode.TimeLimit)
        {
            achievements.achieveOnce(AchieveType.FinishTimeLimit);
        }
    }

    private IEnumerator<Wait> sectionIE()
    {
        var run = instance!;
        // The enemies halt and the hero becomes immune before anything else, because the bomber is
        // created at his own position.
        run.enemyManager.enemyStopAction = true;
        run.hero.noHurt = true;
        checkWinGameAchievement();
        DataSave.instance.unlockNewGameMode(gameplayMode);
        DataSave.instance.unlockDiff();
        run.enemyManager.gameOver(clearKill: false);
        var bomber = flyBoomPrefab.Create(run.getHeroPos());
        (bomber.damage, bomber.boomScale) = (bombDamage, bombScale);
        yield return Wait.Seconds(bombingSeconds);

        // The defenders of a base stay where they are.
        var isRescued = gameplayMode != GameplayMode.GuardBase;
        // The same call as before the bombing, now with clearKill set, so it has to wait until the
        // bombing time is over.
        run.enemyManager.gameOver(clearKill: true);
        if (isRescued)
            run.hero.downVehicle(isDeadth: false);
        _heliStartFly = true;
        bodyTrans.Active = isRescued;
        flyTo(firstLandPos, firstRotate, landingLerp);
        // A lerp only nears its target, so time ends each leg, not arrival. The next leg starts
        // from wherever the helicopter has got to.
        yield return Wait.Seconds(isRescued ? landingSeconds : guardBaseWaitSeconds);

        // The hero vanishes as the helicopter turns to leave, as if he had boarded it.
        run.hero.Node.Active = !isRescued;
        flyTo(secondFlyPos, secondRotate, takeOffLerp);
        yield return Wait.Seconds(takeOffSeconds);

        // The target stays the same; only the speed rises. OnFrame keeps flying the helicopter
        // after this routine has ended.
        _lerpSpeed = leavingLerp;
        run.gameComplete();
    }

    /// <summary>
    /// Reads the place once, so moving the node later has no effect. Its local position is used as
    /// the body's, so both need the same parent space.
    /// </summary>
    private void flyTo(Node place, Vector3 rotate, float lerpSpeed) =>
        (_destPos, _destRotate, _lerpSpeed) = (place.LocalPosition, rotate, lerpSpeed);
}
