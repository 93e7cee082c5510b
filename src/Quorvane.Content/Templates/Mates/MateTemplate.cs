using static Quorvane.Game.Heroes.MateAttackAttach;
using static Quorvane.Game.Heroes.MateController;

namespace Quorvane.Content.Templates;

/// <summary>The figures of one kind of team-mate, and how any team-mate is put together from them.</summary>
internal sealed record MateTemplate(MateType Type, attackType Attack, int Clip, float ShootGap, float ReloadGap)
{
    private const float SightRadius = 12;

    /// <summary>A little smaller than the hero, who must stand out from his team.</summary>
    private const float FigureScale = 0.92f;

    /// <summary>Of a sword wave or a bomb.</summary>
    public float Damage { get; init; }

    public (float DamageRatio, int Pierce, float Size) Bullet { get; init; } = (1, 1, 1);

    /// <summary>Seconds between two heals of the hero, or 0.</summary>
    public float HealGap { get; init; }

    public SoundType AttackSound { get; init; } = SoundType.HandGunShot;

    public SoundType ReloadSound { get; init; } = SoundType.HandGunReload;

    public ParticleEffect Flash { get; init; } = CommonEffects.Muzzle;

    public Template<MateController> ToTemplate() => new($"Mate.{Type}", Build);

    private MateController Build(Node node)
    {
        var model = MateModels.All[Type];
        var turning = node.AddChild("Model");
        turning.SetUniformScale(FigureScale);
        var figure = turning.AddChild("Figure");
        figure.Add(new SpotView(Brush.Ring, Palette.Blue.WithAlpha(0.8f), 1.6f));
        var animator = model.AddTo(figure);

        node.Add(new MateAttackAttach
        {
            atkType = Attack,
            bulletClipNum = Clip,
            shootGap = ShootGap,
            reloadGap = ReloadGap,
            damage = Damage,
            damageRatio = Bullet.DamageRatio,
            pierceNum = Bullet.Pierce,
            volumeScale = Bullet.Size,
            recoverSkillGap = HealGap,
            atkSound = AttackSound,
            reloadSound = ReloadSound,
            boomFlyObj = BombTemplates.Bomb,
            detector = node.AddEnemyDetector(SightRadius),
            modelTrans = turning,
            animator = animator,
            fireStartPos = turning.AddChild("Muzzle", model.Muzzle),
            muzzleVFX = turning.AddEffect(Flash, at: model.Muzzle).SwitchedOff(),
        });
        return node.Add(new MateController { rigid = node.Add(new Body { Mass = 0.1f, Drag = 10 }), animator = animator });
    }
}
