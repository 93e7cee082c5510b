/*
 * Lends out copies of one template and takes them back for reuse. Each ticket owns a single list
 * link, so a copy is out, idle or in neither list, and a change of state relinks it. Node.Despawn
 * leads to Return, Node.Destroy to Forget.
 */
namespace Quorvane.Engine.Scenes;

/// <summary>The copies of one template. Both lists run from oldest to newest, and moving between them allocates nothing.</summary>
internal sealed class Pool
{
    private readonly LinkedList<PoolTicket> _out = [];
    private readonly LinkedList<PoolTicket> _idle = [];
    private readonly Func<(Node Node, object Made)> _build;
    private readonly PoolRules _rules;

    public Pool(Func<(Node Node, object Made)> build, PoolRules rules)
    {
        (_build, _rules) = (build, rules);
        for (var i = 0; i < rules.Prefill; i++)
            Shelve(Build());
    }

    public object Take(Vector3? position, Quaternion? rotation)
    {
        if (_out.Count >= _rules.Capacity)
            Return(_out.First!.Value);

        // The copy that has rested longest, so that whoever just gave one back doesn't meet it again in the same breath.
        var ticket = _idle.First?.Value ?? Build();
        Forget(ticket);
        _out.AddLast(ticket.Link);

        var node = ticket.Node;
        node.SetParent(null);
        node.LocalPose = ticket.TemplatePose.PlacedAt(position, rotation);
        node.NotifyReused();
        // A reused copy that is still a root wakes here, so its pose must already be set; a fresh
        // one stays dormant until Add.
        node.Active = true;
        World.Current.Add(node);
        return ticket.Made;
    }

    public void Return(PoolTicket ticket)
    {
        if (ticket.Link.List != _out)
            return;

        // Unlinked before the switch-off, so that a callback which despawns the copy again is
        // turned away by the check above.
        Forget(ticket);
        ticket.Node.Active = false;
        ticket.Node.SetParent(null);
        if (!ticket.Node.IsAlive)
            return;
        if (_idle.Count < _rules.MostKept)
            Shelve(ticket);
        else
            ticket.Node.Destroy();
    }

    public void Forget(PoolTicket ticket) => ticket.Link.List?.Remove(ticket.Link);

    public void DropIdleCopies()
    {
        // Returns are appended in time order, so the loop can stop at the first copy still within
        // its time.
        while (_idle.First?.Value is { } oldest && Time.RealNow - oldest.ReturnedAt > _rules.IdleSeconds)
            Discard(oldest);
    }

    public void Clear()
    {
        while ((_out.First ?? _idle.First)?.Value is { } ticket)
            Discard(ticket);
    }

    private PoolTicket Build()
    {
        var (node, made) = _build();
        return new PoolTicket(this, node, made);
    }

    private void Shelve(PoolTicket ticket)
    {
        ticket.ReturnedAt = Time.RealNow;
        _idle.AddLast(ticket.Link);
    }

    private void Discard(PoolTicket ticket)
    {
        ticket.Node.Active = false;
        // Destroy also unlinks the ticket through Forget, without which the loops above would not
        // end.
        ticket.Node.Destroy();
    }
}
