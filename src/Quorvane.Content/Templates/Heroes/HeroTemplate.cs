/*
 * Assembles the hero on a given node and returns the component that ties the parts together. The
 * figures come first, because the weapon mount, the hit flash and the controller all need the
 * result. The equipment, skills and effects are then added while the hero is being filled in, and
 * the controller comes last, since it holds the finished hero. The figures can also be built on
 * their own, without the rest of the hero. Most effects are made once and left switched off, while
 * healing, death and the floating texts are handed over as templates.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Templates;

/// <summary>Puts the hero together: figure, gun mount, collider and effects.</summary>
internal static class HeroTemplate
{
    private const float Radius = 0.45f;
    private const float ShieldBlastRadius = 4;
    private const int MateSlots = 6;
    private const float MateDistance = 2.6f;

    /// <summary>Larger than life, to stand out from the crowd.</summary>
    private const float FigureScale = 1.28f;

    /// <summary>In line with the barrel, and near enough that an enemy pressing on the hero is still in front of it.</summary>
    private static readonly Vector3 Muzzle = new(0.15f, 1.25f, 0.6f);

    /// <summary>At half size, because the rules double it.</summary>
    private static readonly Template<VFXBase> Heal = Vfx.Pooled(nameof(Heal), HeroParticles.Heal, scale: 0.5f);

    private static readonly Template<VFXBase> Death = Vfx.Pooled(nameof(Death), HeroParticles.Death, type: VFXBase.VFXType.VFXBlood);

    /// <summary>
    /// The crosshair is made by the caller and passed in, as it does not hang under the hero's
    /// node.
    /// </summary>
    public static Hero Build(Node node, AimGUI crosshair)
    {
        // The body holds the model and, beside it, the muzzle. Keeping the muzzle out of the
        // figure means that neither the tilt towards the camera nor the figure's scale shifts the
        // point shots come from.
        var body = node.AddChild("Body");
        var model = body.AddChild("Model");
        // The tilt rewrites this node's local rotation and position in every late frame, so
        // anything that wants to move the figure must use a node above it. The ring and the
        // pointer are added to the model, outside the tilt, and so stay level.
        var modelChange = AddFigures(model.AddChild("Figure").Add(new FaceTheCamera()).Node);
        model.Add(new SpotView(Brush.Ring, Palette.Ice, 2.4f));
        HeroMarks.AddPointer(model);
        node.Add(new SpotView(Brush.Light, Palette.Ice.WithAlpha(0.3f), 11));

        // The values inside the braces are worked out before the hero is added, so its helper
        // components are already on the node by then. The hit flash takes the heads and bodies of
        // all figures, including those switched off, so it need not be rebuilt when the figure
        // changes. The shield blast sits on a child that is switched off, because switching a
        // blast on is what sets it off.
        var hero = node.Add(new Hero
        {
            equipSystem = node.Add(new EquipSystem
            {
                mainWeaponParent = modelChange.weaponRoot,
                mainWeaponShootPos = body.AddChild("Muzzle", Muzzle),
                reloadProgress = HeroMarks.AddReloadBar(node),
                aimGUI = crosshair,
            }),
            skillInstant = node.Add(new SkillInstant { templates = Skills.All }),
            capsuleCollider = node.AddSolid(Layer.Hero, Radius),
            characterModelChange = modelChange,
            model = model,
            hitFlash = node.Add(new HitFlash { views = [.. modelChange.modelArrayHead, .. modelChange.modelArrayBody] }),
            effects = AddEffects(node, model),
            shieldBlast = Blasts.AddBlast(node.AddChild("ShieldBlast").SwitchedOff(), ShieldBlastRadius, HeroParticles.ShieldBlast),
            mateFollowPos = [.. Enumerable.Range(0, MateSlots).Select(slot => AddMateSlot(node, slot))],
        });

        node.Add(new HeroController
        {
            rigid = node.Add(new Body { Kind = BodyKind.Placed }),
            aniBody = body,
            hero = hero,
            characterModelChange = modelChange,
        });
        return hero;
    }

    /// <summary>Every hero on one of two skeletons, all of them switched off.</summary>
    public static CharacterModelChange AddFigures(Node model)
    {
        // The scale goes on the parent of both skeletons and of the weapon root, so the gun in the
        // hand grows along with the figure.
        model.SetUniformScale(FigureScale);
        var man = HumanRig.Man.AddAnimator(model.AddChild("Man"));
        var woman = HumanRig.Woman.AddAnimator(model.AddChild("Woman"));
        return model.Add(new CharacterModelChange
        {
            decisionChange = true,
            manModelRoot = man,
            womenModelRoot = woman,
            manWeaponHand = HumanRig.Man.AddHand(man),
            womenWeaponHand = HumanRig.Woman.AddHand(woman),
            weaponRoot = model.AddChild("Weapon"),
            modelArrayHead = [.. HeroFigures.All.Select(figure => AddPart(figure, figure.Head))],
            modelArrayBody = [.. HeroFigures.All.Select(figure => AddPart(figure, figure.Body))],
        });

        // A head or body goes under the skeleton its figure was made for; any rig other than the
        // man's counts as the woman's. Both arrays are filled from the same list in the same
        // order, so one index gives the head and the body of one hero.
        MeshView AddPart(Figure figure, Mesh mesh) =>
            (figure.Rig == HumanRig.Man ? man : woman).Node.AddChild(mesh.Name).SwitchedOff().Add(new MeshView(mesh, Material.Foremost));
    }

    private static HeroEffects AddEffects(Node node, Node model)
    {
        // The bubble hangs on the model, raised to 1.3 so that it surrounds the figure. It is
        // stretched upwards, 3.3 against 2.8, to take in the head.
        var bubble = model.AddChild("Shield", new(0, 1.3f, 0.1f)).SwitchedOff();
        bubble.LocalScale = new Vector3(2.8f, 3.3f, 2.8f);
        bubble.Add(new MeshView(Primitives.Sphere, Material.ForceField) { Color = Palette.Blue.WithAlpha(0.55f) });

        return node.Add(new HeroEffects
        {
            levelUpVFX = AddLevelUp(node),
            rebornVFX = node.AddEffect(HeroParticles.Rebirth).SwitchedOff(),
            shieldVFX = bubble,
            shieldHitVFX = node.AddEffect(HeroParticles.ShieldHit).SwitchedOff(),
            healVFX = Heal,
            deathVFX = Death,
            missText = HeroMarks.MissText,
            moneyNumber = HeroMarks.MoneyNumber,
        });
    }

    /// <summary>Particles stand still in the pause before the cards, so a wave and an arrow move on real time.</summary>
    private static Node AddLevelUp(Node hero)
    {
        // Both tracks take their times from this constant. The wave grows from 2 to 13 and the
        // arrow climbs from 2.5 to 4.6 over the half second, and both fade during its second half,
        // being half transparent at 0.375.
        const float Seconds = 0.5f;
        var effect = hero.AddEffect(HeroParticles.LevelUp).SwitchedOff();
        var wave = effect.Add(new SpotView(Brush.Wave, Palette.Gold, size: 0));
        var sign = effect.AddWorldCanvas();
        var arrow = sign.Icon("ChevronTripleUp", 96);
        var clip = new UiClip()
            .Track(Motions.EaseOut(Seconds), progress =>
            {
                wave.Size = float.Lerp(2, 13, progress);
                sign.Node.LocalPosition = Vector3.UnitY * float.Lerp(2.5f, 4.6f, progress);
            })
            .Track(Curve.Linear((Seconds / 2, 1), (Seconds, 0)), alpha => wave.Color = arrow.Color = Palette.Gold.WithAlpha(alpha));
        // The player sits on the effect's own node, so switching that on starts the particles, the
        // wave and the arrow together, from the beginning.
        effect.Add(new ClipPlayer(clip) { PlaysOnEnable = true });
        return effect;
    }

    /// <summary>
    /// Six slots lie 60 degrees apart, and the added half turns them by 30, giving 30, 90, 150 and
    /// so on up to 330. No mate therefore stands straight ahead at zero. The slots hang on the
    /// hero's node and not on the body inside it.
    /// </summary>
    private static Node AddMateSlot(Node hero, int slot) =>
        hero.AddChild("MateSlot", Vector3.FromYaw((slot + 0.5f) * 360 / MateSlots) * MateDistance);
}
