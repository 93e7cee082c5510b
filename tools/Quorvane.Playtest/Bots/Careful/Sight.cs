/*
 * Takes a snapshot of the hero's surroundings for other code to read. Look empties the lists and
 * refills them, first from the physics colliders, sorted by layer, and then from the warning marks
 * among the world's roots. Measured speeds come from comparing a node's place with the one noted
 * at the previous Look. The lists hold what the latest call found, so Look has to run before
 * anything is read.
 */
namespace Quorvane.Playtest;

/// <summary>What a player sees at a glance: no more than is on the screen, with speeds judged from the glance before.</summary>
internal sealed class Sight(GamePlayInstance run)
{
    /// <summary>Half the width and depth of the ground in view.</summary>
    private static readonly Vector2 View = new(21, 14);

    /// <summary>Walls are known a little farther out, as a player remembers the street.</summary>
    private const float WallReach = 45;

    /// <summary>Whatever seems faster than this has been put somewhere else.</summary>
    private const float FastestThing = 20;

    private const float BombRadius = 2;
    private const float BarrelRadius = 4;
    private const float WormRadius = 1.6f;

    /// <summary>
    /// Where each node with a measured speed was at this look, and below it at the look before. The
    /// two trade roles at each look.
    /// </summary>
    private Dictionary<Node, Vector2> _places = [];
    private Dictionary<Node, Vector2> _placesBefore = [];
    private double _lastLook;
    private float _sinceLastLook;

    public Vector2 Hero { get; private set; }
    public List<Threat> Threats { get; } = [];
    public List<EnemyBase> Enemies { get; } = [];
    public List<Footprint> Walls { get; } = [];

    /// <summary>The triggers of chests, towers and whatever else notices the hero.</summary>
    public List<Collider> Zones { get; } = [];

    public bool Shows(Vector3 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point.XZ - Hero), View);

    public int EnemiesWithin(float distance) => Enemies.Count(enemy => enemy.pos.IsWithin(distance, run.hero.pos));

    /// <summary>
    /// The order matters. Hero is set first because Shows measures from it, and the dictionaries
    /// trade places before the clearing, so that only the older set of places is lost. The elapsed
    /// time still uses the old _lastLook, since the right side of the tuple is evaluated first.
    /// </summary>
    public void Look()
    {
        Hero = run.hero.pos.XZ;
        (_places, _placesBefore) = (_placesBefore, _places);
        (_sinceLastLook, _lastLook) = ((float)(Time.Now - _lastLook), Time.Now);
        _places.Clear();
        Threats.Clear();
        Enemies.Clear();
        Walls.Clear();
        Zones.Clear();

        foreach (var collider in World.Current.Physics.Colliders)
            See(collider);
        SeeWarnings();
    }

    private void See(Collider collider)
    {
        var (layer, node) = (collider.Layer, collider.Node);
        if (layer == Layer.Obstacle || layer == Layer.Core || layer == Layer.Vehicle)
        {
            if (node.Position.IsWithin(WallReach, run.hero.pos))
                Walls.Add(collider.GetFootprint());
            // No range is checked here, so a lit one counts as a threat at any distance.
            if (node.Get<GridObstruct>() is { isFuseLit: true })
                Threats.Add(new Threat(node.Position.XZ, BarrelRadius));
        }
        else if (layer == Layer.HeroZone)
        {
            Zones.Add(collider);
        }
        else if (layer == Layer.Enemy)
        {
            if (Shows(node.Position) && node.Get<EnemyBase>() is { isDead: false } enemy)
                SeeEnemy(enemy, collider.GetFootprint());
        }
        else if ((layer == Layer.EnemyShot || layer == Layer.Hazard) && Shows(node.Position))
        {
            Threats.Add(new Threat(node.Position.XZ, collider.GetFootprint().Radius) { Velocity = VelocityOf(node) });
        }
    }

    private void SeeEnemy(EnemyBase enemy, Footprint outline)
    {
        // Measured even for enemies whose speed goes unused below, so that the next look has a
        // place to compare with.
        var velocity = VelocityOf(enemy.Node);
        var body = new Threat(outline.Center, outline.Radius);
        // The speed at which a steady push is balanced by linear drag: a push of 12 on a mass of 2
        // with a drag of 1.5 gives 4. The check for 0 keeps 0 / 0 from yielding NaN.
        var pace = enemy.stats.moveSpeedScale == 0 ? 0 : enemy.stats.moveSpeedScale / (enemy.body.rigid.Mass * enemy.body.rigid.Drag);
        Enemies.Add(enemy);
        // The first match wins. A boss showing its rush warning is treated as already charging at
        // the hero, and one moving at over twice its pace as in mid-rush: with a pace of 3, that
        // is above 6. A bomber with its mark out gets no speed, so its blast circle stays put. The
        // rest chase, at the greater of pace and measured speed.
        Threats.Add(enemy switch
        {
            MosquitoEnemy => body with { Velocity = velocity },
            BossMelee { rushWarning.Active: true } => body with { Velocity = (Hero - outline.Center).Normalized * BossMelee.rushSpeed / 2 },
            BossMelee when velocity.Length() > 2 * pace => body with { Velocity = velocity },
            BoomEnemy { boomRangeTips.Active: true } bomber => body with { Radius = BombRadius * bomber.config.boomScale },
            { isGuardImpact: true } when run.mapCreator.guardCore is not null => body with { Velocity = velocity },
            _ => body with { ChaseSpeed = MathF.Max(pace, velocity.Length()) },
        });
        if (enemy is AlienNest)
            Walls.Add(outline);
    }

    /// <summary>The marks on the ground where bombs will land and worms burst out.</summary>
    private void SeeWarnings()
    {
        foreach (var root in World.Current.Roots)
        {
            if (!root.Active)
                continue;

            if (root.Get<BoomFlyObj>() is { isEnemySide: true, landingMark: { } mark })
                Threats.Add(new Threat(mark.Position.XZ, BombRadius));
            else if (root.Get<UnderGWorm>() is { surfacingPos: { } spot })
                Threats.Add(new Threat(spot.XZ, WormRadius));
        }
    }

    /// <summary>
    /// Moving 0.5 in 0.1 seconds gives 5, while moving 3 gives 30, which is above FastestThing and
    /// becomes zero. A node missing from the last look gets zero as well. Two looks at the same
    /// moment divide by zero, and the resulting infinity or NaN fails the &lt;= test and ends as
    /// zero too.
    /// </summary>
    private Vector2 VelocityOf(Node node)
    {
        var place = _places[node] = node.Position.XZ;
        var velocity = _placesBefore.TryGetValue(node, out var before) ? (place - before) / _sinceLastLook : Vector2.Zero;
        return velocity.Length() <= FastestThing ? velocity : Vector2.Zero;
    }
}
