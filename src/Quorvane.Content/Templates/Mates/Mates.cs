using static Quorvane.Game.Heroes.MateAttackAttach;
using static Quorvane.Game.Heroes.MateController;

namespace Quorvane.Content.Templates;

/// <summary>The six team-mates, and their place in a chest.</summary>
public static class Mates
{
    private static readonly MateTemplate[] Kinds =
    [
        new(MateType.katana, attackType.swordWave, Clip: 3, ShootGap: 0.4f, ReloadGap: 2)
        {
            Damage = 70,
            AttackSound = SoundType.SwordWave,
            Flash = CommonEffects.SparksOf(Palette.Ice),
        },
        new(MateType.nurse, attackType.bullet, Clip: 6, ShootGap: 0.5f, ReloadGap: 2)
        {
            Bullet = (DamageRatio: 0.6f, Pierce: 1, Size: 1),
            HealGap = 60,
            Flash = CommonEffects.MuzzleOf(Palette.Mint),
        },
        new(MateType.soldier, attackType.bullet, Clip: 12, ShootGap: 0.15f, ReloadGap: 2.5f)
        {
            Bullet = (DamageRatio: 0.7f, Pierce: 1, Size: 1),
            AttackSound = SoundType.SingleRifleShot,
            ReloadSound = SoundType.M4Reload,
        },
        new(MateType.boom, attackType.boom, Clip: 1, ShootGap: 1, ReloadGap: 3.5f)
        {
            Damage = 80,
            AttackSound = SoundType.SpotGunShot,
            ReloadSound = SoundType.ShotGunReload,
            Flash = VehicleParticles.Cannon,
        },
        new(MateType.sniper, attackType.bullet, Clip: 3, ShootGap: 1.2f, ReloadGap: 2)
        {
            Bullet = (DamageRatio: 3.5f, Pierce: 4, Size: 1.5f),
            AttackSound = SoundType.RevolverShot,
            ReloadSound = SoundType.RevolverReload,
        },
        new(MateType.engineer, attackType.standGun, Clip: 1, ShootGap: 1, ReloadGap: 6)
        {
            AttackSound = SoundType.ShotGunReload,
            Flash = CommonEffects.Sparks,
        },
    ];

    private static readonly Dictionary<MateType, Template<Animator>> Figures =
        MateModels.All.ToDictionary(kind => kind.Key, kind => new Template<Animator>(kind.Value.Mesh.Name, kind.Value.AddTo));

    public static IReadOnlyDictionary<MateType, Template<MateController>> All { get; } = Kinds.ToDictionary(kind => kind.Type, kind => kind.ToTemplate());

    /// <summary>Where a team-mate waits: on the ground under a chest's hovering model, with a call for help overhead.</summary>
    internal static MateChestChoose AddWaitingPlace(Node chestModel)
    {
        var place = chestModel.AddChild("TeamMate", -Vector3.UnitY * ChestReward.hoverHeight).SwitchedOff();
        var call = place.AddWorldCanvas(height: 3.9f).Shape(Theme.Text, Image.Round).Sized(48, 48).Pulsing(1.15f, seconds: 0.9f);
        call.Icon("HumanGreeting", 34, Palette.Blue);
        return place.Add(new MateChestChoose { matePrefabs = All, figurePrefabs = Figures });
    }
}
