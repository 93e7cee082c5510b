/*
 * Turns a mate type and an attack kind into a template that assembles a finished team-mate.
 * ToTemplate only wraps Build, which reads the figures from the config and the model from
 * MateModels, lays out the nodes, then adds the controller and the attack. The controller has to
 * come first, because the attack holds a reference to it.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using static Quorvane.Game.Heroes.MateAttackAttach;
using static Quorvane.Game.Heroes.MateController;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>How a team-mate of one kind is put together from its model and its record.</summary>
internal sealed record MateTemplate(MateType Type, attackType Attack)
{
    private const float SightRadius = 12;

    /// <summary>A little smaller than the hero, who must stand out from his team.</summary>
    private const float FigureScale = 0.92f;

    /// <summary>
    /// A kind that does not set this, or the reload sound or flash below, keeps the hand-gun
    /// default.
    /// </summary>
    public SoundType AttackSound { get; init; } = SoundType.HandGunShot;

    public SoundType ReloadSound { get; init; } = SoundType.HandGunReload;

    public ParticleEffect Flash { get; init; } = CommonEffects.Muzzle;

    public Template<MateController> ToTemplate() => new($"Mate.{Type}", Build);

    private MateController Build(Node node)
    {
        var config = ConfigInstance.instance.getMateConfig(Type);
        var model = MateModels.All[Type];
        // The model hangs from a node of its own, so that the scale is set there and not on the
        // root, which carries the body, detector and attack.
        var turning = node.AddChild("Model");
        turning.SetUniformScale(FigureScale);
        var figure = turning.AddChild("Figure");
        figure.Add(new SpotView(Brush.Ring, Palette.Blue.WithAlpha(0.8f), 1.6f));
        // FaceTheCamera gets a separate node, so that it acts on the figure's model and not on the
        // ring or the muzzle, which hang higher up.
        var animator = model.AddTo(figure.AddChild("Tipped").Add(new FaceTheCamera()).Node);
        var mate = node.Add(new MateController { rigid = node.Add(new Body { Mass = 0.1f, Drag = 10 }), animator = animator });

        node.Add(new MateAttackAttach
        {
            atkType = Attack,
            bulletClipNum = config.bulletClipNum,
            shootGap = config.shootGap,
            reloadGap = config.reloadGap,
            damage = config.damage,
            damageRatio = config.damageRatio,
            pierceNum = config.pierceNum,
            volumeScale = config.volumeScale,
            recoverSkillGap = config.recoverSkillGap,
            atkSound = AttackSound,
            reloadSound = ReloadSound,
            boomFlyObj = BombTemplates.Bomb,
            detector = node.AddEnemyDetector(SightRadius),
            modelTrans = turning,
            mate = mate,
            fireStartPos = turning.AddChild("Muzzle", model.Muzzle),
            muzzleVFX = turning.AddEffect(Flash, at: model.Muzzle).SwitchedOff(),
        });
        return mate;
    }
}
