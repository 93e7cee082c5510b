namespace Quorvane.Game.Heroes;

// What a running skill imposes on the hero and the gun.
public sealed partial class SkillInstant : Component
{
    public float damageScaleRatio { get; private set; } = 1;
    public float reloadRatio { get; private set; } = 1;
    public float shootGapRatio { get; private set; } = 1;
    public float EXPGainScale { get; private set; } = 1;
    public bool showChestArrow { get; private set; }

    /// <summary>Whether any hit on the hero's health kills.</summary>
    public bool hurtJustDead { get; private set; }
}
