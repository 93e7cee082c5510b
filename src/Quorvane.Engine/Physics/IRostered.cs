namespace Quorvane.Engine.Physics;

/// <summary>Something that remembers its place in a <see cref="Roster{T}"/>.</summary>
internal interface IRostered
{
    int RosterIndex { get; set; }
}
