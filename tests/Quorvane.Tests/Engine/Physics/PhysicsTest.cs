namespace Quorvane.Tests.Engine.Physics;

/// <summary>The few things that the physics tests are built from.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float BallRadius = 0.5f;

    protected Node At(string name, float x, float z = 0) => NewNode(name, new Vector3(x, 0, z));

    /// <summary>A round solid with a body, steadily pushed along x.</summary>
    protected Body Ball(string name, float x, float z = 0, float force = 0, float mass = 1)
    {
        var node = At(name, x, z);
        node.AddSolid(Layer.Enemy, BallRadius);
        var body = node.Add(new Body { Mass = mass, Drag = 5 });
        node.Add(new Motor(body, Vector3.UnitX * force));
        return body;
    }

    protected Body Hero(float x, float z = 0)
    {
        var node = At("hero", x, z);
        node.AddSolid(Layer.Hero, BallRadius);
        return node.Add(new Body { Kind = BodyKind.Placed });
    }

    /// <summary>A long, thin wall across the x axis.</summary>
    protected Collider Wall(float x) => At("wall", x).AddSolid(Layer.Obstacle, size: new Vector3(0.1f, 2, 100));

    private sealed class Motor(Body body, Vector3 force) : Component
    {
        protected override void OnStep() => body.AddForce(force);
    }
}
