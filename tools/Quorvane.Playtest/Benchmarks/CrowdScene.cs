namespace Quorvane.Playtest;

/// <summary>
/// The worst that physics sees in a run, on real nodes and callbacks: 600 bodies press toward a target that walks in a
/// circle, 200 shots fly out through them, and a wide sensor rides on the target.
/// </summary>
public sealed class CrowdScene : Component
{
    private const int BodyCount = 600;
    private const float BodyRadius = 0.5f;
    private const float BodyDrag = 5;
    private const float Force = 15;
    private const int ShotCount = 200;
    private const float ShotRadius = 0.2f;
    private const float ShotSpeed = 30;
    private const int ShotLifeSteps = 50;
    private const float SensorRadius = 12;
    private const float WalkRadius = 8;
    private const float GoldenAngle = 2.3999632f;

    private readonly List<Node> _bodies = [];
    private int _step = -1;

    /// <summary>How many enters the shots and the sensor have heard.</summary>
    public int Enters { get; private set; }

    public IEnumerable<Vector3> Positions => _bodies.Select(body => body.Position);

    /// <summary>The target joins the world first, so that it takes each step before those that follow it.</summary>
    public static CrowdScene Create()
    {
        var scene = World.Current.Add(new Node("Target")).Add(new CrowdScene());
        scene.Populate();
        return scene;
    }

    /// <summary>The mean depth of the overlaps that are left between bodies.</summary>
    public float MeanOverlap() => _bodies
        .SelectMany((body, i) => _bodies.Take(i).Select(other => 2 * BodyRadius - Vector3.Distance(body.Position, other.Position)))
        .Where(depth => depth > 0)
        .DefaultIfEmpty()
        .Average();

    protected override void OnStep() => Node.Position = Polar(WalkRadius, ++_step * Time.Step / WalkRadius);

    protected override void OnTriggerEnter(Collider other) => Enters++;

    private void Populate()
    {
        Node.AddTrigger(Layer.EnemySensor, SensorRadius);
        for (var i = 0; i < BodyCount; i++)
        {
            var node = new Node("Walker") { Position = Polar(10 + 20f * i / BodyCount, i * GoldenAngle) };
            node.AddSolid(Layer.Enemy, BodyRadius);
            node.Add(new Walker(Node, node.Add(new Body { Drag = BodyDrag })));
            _bodies.Add(World.Current.Add(node));
        }

        for (var i = 0; i < ShotCount; i++)
        {
            var node = new Node("Shot");
            node.Add(new Shot(this, i, node.AddTrigger(Layer.AllyShot, ShotRadius)));
            World.Current.Add(node);
        }
    }

    private static Vector3 Polar(float radius, float angle) => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;

    private sealed class Walker(Node target, Body body) : Component
    {
        protected override void OnStep() => body.AddForce((target.Position - Node.Position).Normalized * Force);
    }

    private sealed class Shot(CrowdScene scene, int index, Collider trigger) : Component
    {
        private readonly Vector3 _stride = Polar(ShotSpeed * Time.Step, index * GoldenAngle);

        protected override void OnStep()
        {
            var age = (index + scene._step) % ShotLifeSteps;
            Node.Position = scene.Node.Position + _stride * age;
            if (age == 0)
            {
                // As if through a pool: the way back to the muzzle is no part of its flight.
                trigger.Enabled = false;
                trigger.Enabled = true;
            }
        }

        protected override void OnTriggerEnter(Collider other) => scene.Enters++;
    }
}
