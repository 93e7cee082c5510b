/*
 * Carries out the skills that leave something in the world. doSkill calls one of the summon
 * methods per use, and nothing here is undone afterwards, unlike the skills that go through
 * runFor. The attackers get their damage from the config and the hero's level at that moment. The
 * chest and the vehicle instead roll on Rng.Rules for their kind and direction, and ask for a
 * place two units from the hero.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Game.Heroes;

// The skills that bring something into the world.
public sealed partial class SkillInstant
{
    private const float summonDistance = 2;
    private const float summonVFXHeight = 0.2f;
    private const float helicopterDuration = 30;

    // One in so many.
    private const int permanentChestOdds = 40;
    private const int heavyVehicleOdds = 99;

    private static readonly VehicleType[] s_heavyVehicles = [VehicleType.Tank, VehicleType.ArmCar];
    private static readonly VehicleType[] s_lightVehicles =
        [VehicleType.NormalCar, VehicleType.PoliceCar, VehicleType.BigCar, VehicleType.MilitaryCar];

    /// <summary>
    /// Only X and Z of pos count; its own height is replaced.
    /// </summary>
    public void createSummonVFX(Vector3 pos) => templates.summonVFX.Spawn(pos with { Y = summonVFXHeight });

    private static bool oneIn(int odds) => Rng.Rules.Range(0, odds) == 0;

    private static int randomYaw() => Rng.Rules.Range(0, 360);

    /// <summary>The place to the right of a hero who looks that way.</summary>
    private Vector3 besideHero(float yaw) => Node.Position + Vector3.UnitX.TurnedBy(yaw) * summonDistance;

    private void summonBomber() =>
        templates.bomber.Create(Node.Position).damage = damageAtLevel(skillConfig.planeBoomDamage, skillConfig.planeBoomLevelDamage);

    private void summonHelicopter()
    {
        // Both values are set after creation; later level-ups do not pass through here again.
        var helicopter = templates.helicopter.Create(Node.Position);
        helicopter.damage = damageAtLevel(skillConfig.heliShootDamage, skillConfig.heliShootLevelDamage);
        helicopter.allDuration = helicopterDuration;
    }

    private void summonGroundShoot()
    {
        var area = templates.groundShoot.Create(GroundShootBullet.aimPoint);
        area.damage = damageAtLevel(skillConfig.aimGroundDamage, skillConfig.aimGroundLevelDamage);
    }

    private void summonChest()
    {
        var kind = oneIn(permanentChestOdds) ? ChestReward.ChestType.permanent : run.chestRewardManager.tryGetChest();
        var point = besideHero(randomYaw());
        // The effect goes where the chest ended up, which is read back from the placed node.
        createSummonVFX(run.gridFactory.placeChest(kind, point).Node.Position);
    }

    private void summonVehicle()
    {
        var kind = Rng.Rules.Pick(oneIn(heavyVehicleOdds) ? s_heavyVehicles : s_lightVehicles);

        // With its flank to the hero: nose first, it would land on him.
        var yaw = randomYaw();
        // One yaw gives both the place and the heading. placeVehicle may move the vehicle to the
        // hero's other side when the point lies outside the ring, so the effect uses the returned
        // pos. It also calls init, so the vehicle can be driven at once.
        createSummonVFX(run.vehicleFactory.placeVehicle(kind, besideHero(yaw), yaw).pos);
        SoundType.CallCarSkill.play();
    }
}
