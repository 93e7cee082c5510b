using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The add-ons that ride on the hero's gun: a second gun to its left, and a flame thrower to its right.</summary>
internal static class GunAddOns
{
    /// <summary>So close beside the line of fire that its bullets still hit what the hero aims at.</summary>
    private static readonly Vector3 SideMuzzle = new(-0.5f, 0.15f, 0.95f);

    /// <summary>The first burns from the start, the others after the ultimate.</summary>
    private static readonly float[] JetAngles = [0, -32, 32];

    public static readonly Template<FollowGun> SecondGun = new(nameof(SecondGun), node =>
    {
        var muzzle = node.AddChild("Muzzle", SideMuzzle);
        var flash = muzzle.AddEffect(CommonEffects.Muzzle, 0.8f).SwitchedOff();
        var gun = node.Add(new FollowGun { gunShootPos = [muzzle], muzzleVFX = flash });

        muzzle.AddShownWhile("Plain", () => !gun.isForked).AddSmallMesh(GadgetModels.SideGun);
        muzzle.AddShownWhile("Forked", () => gun.isForked).AddSmallMesh(GadgetModels.ForkedSideGun);
        muzzle.AddShownWhile("Link", () => gun.heroBullet, at: new(0, 0.25f, -0.7f))
            .Add(new SpotView(Brush.Star, Palette.Gold, 1.1f) { Spin = 90, Pulse = 0.4f });
        return gun;
    });

    public static readonly Template<ShootFireGun> FlameThrower = new(nameof(FlameThrower), node =>
    {
        var nozzle = node.AddChild("Nozzle", new(0.5f, -0.2f, 0.4f));
        nozzle.AddSmallMesh(GadgetModels.FlameThrower);
        nozzle.AddEffect(AddOnEffects.PilotFlame, at: new(0, 0, 0.1f));
        return node.Add(new ShootFireGun { fireBullets = [.. JetAngles.Select(angle => AddJet(nozzle, angle))] });
    });

    private static ShootFireBullet AddJet(Node nozzle, float angle)
    {
        const float Length = AddOnEffects.JetLength;
        var jet = nozzle.AddChild("Jet");
        jet.LocalEuler = new Vector3(0, angle, 0);
        jet.Active = angle == 0;
        return jet.Add(new ShootFireBullet
        {
            theCollider = jet.AddTrigger(Layer.EnemySensor, AddOnEffects.JetWidth / 2, Length, center: new(0, 0, Length / 2)),
            fireParticle = jet.Add(new ParticleSystem(AddOnEffects.FlameJet) { PlayOnEnable = false }),
        });
    }
}
