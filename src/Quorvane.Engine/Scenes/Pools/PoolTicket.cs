using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Scenes;

/// <summary>What a pool knows about one of its copies.</summary>
internal sealed class PoolTicket
{
    public PoolTicket(Pool pool, Node node, object made)
    {
        (Pool, Node, Made, TemplatePose) = (pool, node, made, node.LocalPose);
        Link = new LinkedListNode<PoolTicket>(this);
        node.Ticket = this;
    }

    public Pool Pool { get; }

    public Node Node { get; }

    public object Made { get; }

    public Pose TemplatePose { get; }

    /// <summary>The ticket's place among the copies that are out, or among the idle ones.</summary>
    public LinkedListNode<PoolTicket> Link { get; }

    public double ReturnedAt { get; set; }
}
