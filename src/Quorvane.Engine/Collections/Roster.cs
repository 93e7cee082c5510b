using System.Runtime.InteropServices;

namespace Quorvane.Engine.Collections;

/// <summary>A dense list that is joined and left in constant time. Its order is arbitrary but repeatable.</summary>
internal sealed class Roster<T> where T : class, IRostered
{
    private readonly List<T> _members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    /// <summary>For a walk during which members may join and leave.</summary>
    public IReadOnlyList<T> List => _members;

    public void Add(T member)
    {
        member.RosterIndex = _members.Count;
        _members.Add(member);
    }

    public void Remove(T member)
    {
        var last = _members[^1];
        last.RosterIndex = member.RosterIndex;
        _members[member.RosterIndex] = last;
        _members.RemoveAt(_members.Count - 1);
        member.RosterIndex = IRostered.Absent;
    }
}
