using Quorvane.Content.Models;
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;

namespace Quorvane.Content.Scenes;

/// <summary>A frozen moment of a fight, for a picture. Places are measured from the middle of the lot that it is set on.</summary>
internal sealed class Diorama(Node root)
{
    private const float TracerWidth = 0.22f;

    private readonly Rng _rng = new(3);

    /// <summary>Lays out a core with the blocks beside it and behind it.</summary>
    public void City(Template<GridObj> core, Template<Node>[] roads, params Template<GridObj>[] neighbours)
    {
        var city = root.AddChild("City", new Vector3(-StreetModels.Axis, 0, -StreetModels.Axis));
        Scenery.Cell(city, 0, 0, roads[0], core);
        (int Column, int Row)[] around = [(0, 1), (-1, 1), (1, 1), (-1, 0), (1, 0)];
        foreach (var (i, (column, row)) in around.Index())
            Scenery.Cell(city, column, row, roads[(i + 1) % roads.Length], neighbours[i % neighbours.Length]);
    }

    public Node Put(float x, float z, float yaw = Lot.South)
    {
        var node = root.AddChild("Piece", new(x, 0, z));
        node.LocalRotation = Quaternion.FromYaw(yaw);
        return node;
    }

    /// <summary>A hero in the middle of a burst.</summary>
    public void Hero(Figure figure, GunModel gun, float x, float z, float yaw)
    {
        var hero = Put(x, z, yaw);
        hero.SetUniformScale(1.25f);
        figure.AddTo(hero, gun.Mesh);

        var muzzle = hero.AddChild("Muzzle", HumanRig.Grip + gun.Muzzle + Vector3.UnitZ * 0.25f);
        muzzle.AddLight(default, Palette.Flame, poolSize: 6);
        muzzle.Add(new SpotView(Brush.Star, Palette.Flash, 1.7f));
        foreach (var (ahead, aside) in ((float, float)[])[(1.9f, 0.05f), (3.6f, -0.2f)])
            muzzle.AddChild("Tracer", new(aside, 0, ahead)).Add(new BeamView(Brush.Streak, Palette.Yellow, TracerWidth, length: -1.5f));
    }

    public void Enemy(Mesh body, float x, float z, float yaw, float height = 0) => Scenery.Figure(root, body, new(x, height, z), yaw);

    /// <summary>Enemies that close in on a point from a fan of bearings. With no bodies given, they are walkers.</summary>
    public void Horde(Vector3 target, int count, (float From, float To) bearings, (float Near, float Far) distance, params Mesh[] bodies)
    {
        for (var i = 0; i < count; i++)
        {
            // Steps of the golden ratio spread them evenly without lining them up.
            var bearing = float.Lerp(bearings.From, bearings.To, i * 0.618034f % 1);
            var place = target + Vector3.FromYaw(bearing) * float.Lerp(distance.Near, distance.Far, MathF.Sqrt((i + 0.5f) / count));
            var yaw = bearing + 180 + _rng.Range(-15f, 15f);
            if (bodies.Length == 0)
                Scenery.Walker(root, place, yaw, _rng);
            else
                Scenery.Figure(root, _rng.Pick(bodies), place, yaw);
        }
    }
}
