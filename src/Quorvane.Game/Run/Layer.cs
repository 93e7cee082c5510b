using Quorvane.Engine.Physics;

namespace Quorvane.Game.Run;

/// <summary>The game's collision layers, and which of them touch.</summary>
public static class Layer
{
    private static readonly LayerTable table = new();

    public static readonly CollisionLayer Hero = table.Add(StringConst.LayerConst.HERO);

    /// <summary>A parked vehicle.</summary>
    public static readonly CollisionLayer Vehicle = table.Add(nameof(Vehicle));

    /// <summary>A vehicle with the hero in it, which enters zones in the hero's place.</summary>
    public static readonly CollisionLayer DrivenVehicle = table.Add(nameof(DrivenVehicle));

    public static readonly CollisionLayer Enemy = table.Add(nameof(Enemy));
    public static readonly CollisionLayer Obstacle = table.Add(nameof(Obstacle));

    /// <summary>The guarded core, stations and kiosks: walls that shots fly over.</summary>
    public static readonly CollisionLayer Core = table.Add(nameof(Core));

    /// <summary>A shield dome, which holds back enemies and nothing else.</summary>
    public static readonly CollisionLayer Dome = table.Add(nameof(Dome));

    /// <summary>Bullets, blasts, blades and flames of the hero's side.</summary>
    public static readonly CollisionLayer AllyShot = table.Add(nameof(AllyShot), swept: true);

    public static readonly CollisionLayer EnemyShot = table.Add(nameof(EnemyShot), swept: true);

    /// <summary>What hurts both sides, such as a barrel's blast.</summary>
    public static readonly CollisionLayer Hazard = table.Add(nameof(Hazard));

    /// <summary>A place that notices the hero: a tower's ring, a chest, a shop.</summary>
    public static readonly CollisionLayer HeroZone = table.Add(nameof(HeroZone));

    /// <summary>A range that notices enemies: a turret's sight, a mine, an aura.</summary>
    public static readonly CollisionLayer EnemySensor = table.Add(nameof(EnemySensor));

    /// <summary>The ground, for the aim ray only.</summary>
    public static readonly CollisionLayer GridCheck = table.Add(StringConst.LayerConst.GRIDCHECK);

    /// <summary>What may hide the hero, for the camera's ray only.</summary>
    public static readonly CollisionLayer VisualOcclusion = table.Add(StringConst.LayerConst.VOCCLUSION);

    static Layer()
    {
        Hero.LetTouch(Enemy, Obstacle, Core, EnemyShot, HeroZone, Vehicle, DrivenVehicle);
        Vehicle.LetTouch(Enemy, Obstacle, Core, EnemyShot, Vehicle);
        DrivenVehicle.LetTouch(Enemy, Obstacle, Core, EnemyShot, Vehicle, HeroZone);
        Enemy.LetTouch(Enemy, Obstacle, Core, Dome, AllyShot, EnemySensor);
        AllyShot.LetTouch(Obstacle);
        Hazard.LetTouch(Hero, Enemy, Obstacle);
    }
}
