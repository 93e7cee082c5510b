namespace Quorvane.Content.Templates;

/// <summary>The add-ons that ride on the hero's gun: a second gun to its left, and a flame thrower to its right.</summary>
internal static class GunAddOns
{
    /// <summary>Degrees by which the second gun points inward, so that it hits what the hero aims at.</summary>
    private const float ToeIn = 3;

    /// <summary>The first burns from the start, the others after the ultimate.</summary>
    private static readonly float[] JetAngles = [0, -32, 32];

    public static readonly Template<FollowGun> SecondGun = new(nameof(SecondGun), node =>
    {
        var muzzle = node.AddChild("Muzzle", new(-0.62f, 0.15f, 0.95f));
        muzzle.LocalEuler = new Vector3(0, ToeIn, 0);
        var gun = node.Add(new FollowGun { gunShootPos = [muzzle], muzzleVFX = muzzle.AddEffect(CommonEffects.Muzzle, 0.8f).SwitchedOff() });

        muzzle.AddShownWhile("Plain", () => !gun.isForked).AddSmallMesh(GadgetModels.SideGun);
        muzzle.AddShownWhile("Forked", () => gun.isForked).AddSmallMesh(GadgetModels.ForkedSideGun);
        muzzle.AddShownWhile("Link", () => gun.heroBullet, at: new(0, 0.25f, -0.7f)).Add(new SpotView(Brush.Star, Palette.Gold, 1.1f) { Spin = 90, Pulse = 0.4f });
        return gun;
    });

    public static readonly Template<ShootFireGun> FlameThrower = new(nameof(FlameThrower), node =>
    {
        var mount = node.AddChild("Mount");
        var nozzle = mount.AddChild("Nozzle", new(0.5f, -0.2f, 0.4f));
        nozzle.AddSmallMesh(GadgetModels.FlameThrower);
        nozzle.AddEffect(AddOnEffects.PilotFlame, at: new(0, 0, 0.1f));
        return node.Add(new ShootFireGun { swivel = mount, fireBullets = [.. JetAngles.Select(angle => AddJet(nozzle, angle))] });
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
