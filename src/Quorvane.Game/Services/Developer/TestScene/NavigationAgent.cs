using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Walks its node to a point, turning as it goes. It knows no obstacles, so its path is one straight line.</summary>
public sealed class NavigationAgent : Component
{
    private const float turnRate = 8;

    public float speed { get; init; } = 5;

    public Vector3 destination { get; set; }

    /// <summary>The next corner of the path.</summary>
    public Vector3 steeringTarget => destination;

    public float remainingDistance => Vector3.Distance(Node.Position, destination);

    protected override void OnCreate() => destination = Node.Position;

    protected override void OnFrame()
    {
        if (remainingDistance == 0)
            return;

        Node.Yaw = Scalars.LerpAngle(Node.Yaw, (steeringTarget - Node.Position).Yaw, turnRate * Time.Delta);
        Node.Position = Node.Position.MovedToward(steeringTarget, speed * Time.Delta);
    }
}
