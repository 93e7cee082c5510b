/*
 * Runs the one skill that init assigned. doSkill maps the skill type to an action: a lasting skill
 * passes a setter to runFor, which calls it with true now and with false when the time is up,
 * while the others summon something or raise a shield. The setters only write ratios and flags,
 * which take effect where other code reads them. Call init before doSkill, and unInit at the end
 * to drop the cooldown listener.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>The hero's one active skill, and the ratios that it imposes on him and his gun while it runs.</summary>
public sealed partial class SkillInstant : Component
{
    private const float moveFastDuration = 1;
    private const float shieldDuration = 5;
    private const float violentDuration = 10;
    private const float riskDuration = 10;
    private const float stopDuration = 5;
    private const float EXPUpDuration = 10;
    private const float chestArrowDuration = 10;

    private const float violentGunRatio = 0.5f;
    private const float violentDamageRatio = 1.5f;
    private const float riskDamageRatio = 3;
    private const float EXPUpScale = 2;

    private readonly EventHelper _evt = new();
    private SkillType _curSkillType;
    private float _CDTime = 1;
    private Node? _skillGUIRoot;

    public required SkillTemplates templates { get; init; }

    /// <summary>The factor on the cooldown from the shop.</summary>
    public float CDRatioScale { get; private set; } = 1;

    /// <summary>
    /// Computed on each read, so a change of CDRatioScale counts at once, even for a cooldown set
    /// earlier by init.
    /// </summary>
    public float CDTime => _CDTime * CDRatioScale;

    public float damageScaleRatio { get; private set; } = 1;

    public float reloadRatio { get; private set; } = 1;

    public float shootGapRatio { get; private set; } = 1;

    public float EXPGainScale { get; private set; } = 1;

    public bool showChestArrow { get; private set; }

    /// <summary>Whether any hit on the hero's health kills.</summary>
    public bool hurtJustDead { get; private set; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    private static SkillConfig skillConfig => ConfigInstance.instance.getSkillConfig();

    public void init(SkillType skillType, Node skillGUIRoot)
    {
        (_curSkillType, _CDTime, _skillGUIRoot) = (skillType, getSkillCD(skillType), skillGUIRoot);
        _evt.addListener(CommonEvent.ID.skillCDScale, onSkillCDScale);
    }

    public void unInit() => _evt.removeAllListener();

    /// <summary>
    /// Neither the cooldown nor a skill still running is checked here; that is up to the caller. A
    /// type without a case plays the sound and does nothing else.
    /// </summary>
    public void doSkill()
    {
        SoundType.SkillBase.play();
        Action? use = _curSkillType switch
        {
            SkillType.Shield => raiseShield,
            SkillType.MoveFast => () => runFor(moveFastDuration, templates.moveFastVFX, setMoveFast),
            SkillType.Violent => () => runFor(violentDuration, templates.violentVFX, setViolent),
            SkillType.RiskDamage => () => runFor(riskDuration, templates.riskVFX, setRisk),
            SkillType.PlaneBoom => summonBomber,
            SkillType.StopEnemy => stopEnemies,
            SkillType.GetChest => summonChest,
            SkillType.HeliShooter => summonHelicopter,
            SkillType.GetVehicle => summonVehicle,
            SkillType.EXPUp => () => runFor(EXPUpDuration, templates.EXPUpTips, setEXPUp),
            SkillType.ChestArrow => () => runFor(chestArrowDuration, templates.chestArrowTips, setChestArrow),
            SkillType.AimGroundShoot => summonGroundShoot,
            _ => null,
        };
        use?.Invoke();
    }

    /// <summary>
    /// The level counts in full, so level 1 already adds one step: a base of 50 with 10 per level
    /// gives 80 at level 3.
    /// </summary>
    private static float damageAtLevel(float baseDamage, float perLevel) => baseDamage + perLevel * run.hero.curLevel;

    private bool onSkillCDScale(CommonEvent param)
    {
        // Factors multiply instead of replacing each other: 0.9 followed by 0.9 leaves 0.81.
        CDRatioScale *= param.data<float>();
        return true;
    }

    /// <summary>Switches something on now and off after a while, during which the hero wears its effect.</summary>
    private void runFor(float seconds, Template<Node> effect, Action<bool> setRunning)
    {
        // The setter must restore the resting value itself when it gets false, since nothing is
        // remembered here.
        setRunning(true);
        wear(effect.Spawn(Node.Position), seconds);
        After(Wait.Seconds(seconds), () => setRunning(false));
    }

    private void wear(Node pooled, float seconds)
    {
        // The effect was spawned at the hero's position; as his child it now moves with him. It is
        // pooled, so it must be despawned and not destroyed.
        pooled.SetParent(Node, keepWorldPose: true);
        After(Wait.Seconds(seconds), pooled.Despawn);
    }

    private void raiseShield()
    {
        // No ratio changes here, so the shield needs no setter: wear alone ends it, by despawning
        // its node.
        var shield = templates.shield.Spawn(Node.Position);
        shield.damage = damageAtLevel(skillConfig.shieldDamage, skillConfig.shieldLevelDamage);
        wear(shield.Node, shieldDuration);
    }

    private void stopEnemies()
    {
        // The clock and the freeze count separately from the same duration. The clock removes
        // itself, so nothing here keeps hold of it.
        templates.stopClock.Create(_skillGUIRoot).durationTime = stopDuration;
        runFor(stopDuration, templates.stopVFX, setStopEnemy);
    }

    /// <summary>A victory freezes the battle too, and the skill's end must not thaw that.</summary>
    private static void setStopEnemy(bool running) => run.enemyManager.enemyStopAction = running || run.gameIsOver;

    private void setMoveFast(bool running) => run.hero.skillSpeedScale = running ? skillConfig.moveFastScale : 1;

    private void setViolent(bool running)
    {
        // Switching off writes 1 outright, not the earlier value. That holds because these ratios
        // have no other source than the current skill.
        shootGapRatio = reloadRatio = running ? violentGunRatio : 1;
        damageScaleRatio = running ? violentDamageRatio : 1;
    }

    private void setRisk(bool running)
    {
        // Shares damageScaleRatio with setViolent. The two do not mix as long as the skill type
        // stays the same while one runs.
        damageScaleRatio = running ? riskDamageRatio : 1;
        hurtJustDead = running;
    }

    private void setEXPUp(bool running) => EXPGainScale = running ? EXPUpScale : 1;

    private void setChestArrow(bool running)
    {
        // Set before the event, so that a listener that reads showChestArrow finds the new value.
        showChestArrow = running;
        _evt.fireEvent(CommonEvent.ID.chestArrowCheck, running);
    }
}
