/*
 * Holds the attack figures of one kind of team-mate and checks their ranges in validate.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>The figures of one kind of team-mate. <see cref="MateAttackAttach"/> says what each one means.</summary>
public sealed class MateConfig : IConfigRecord
{
    public required MateController.MateType mateType { get; init; }
    public required int bulletClipNum { get; init; }
    public required float shootGap { get; init; }
    public required float reloadGap { get; init; }
    public float damage { get; init; }
    public int pierceNum { get; init; } = 1;
    public float volumeScale { get; init; } = 1;
    public float damageRatio { get; init; } = 1;
    public float recoverSkillGap { get; init; } = -1;

    /// <summary>
    /// shootGap must be above 0 because it is the only wait while no enemy is near, whereas
    /// reloadGap may be 0. Damage may be 0 too, as bullets and turrets don't use it.
    /// recoverSkillGap goes unchecked, since 0 or less means no healing.
    /// </summary>
    public void validate(ConfigCheck check)
    {
        check.atLeast(bulletClipNum, 1);
        check.positive(shootGap);
        check.atLeast(reloadGap, 0);
        check.atLeast(damage, 0);
        check.atLeast(pierceNum, 1);
        check.positive(volumeScale);
        check.positive(damageRatio);
    }
}
