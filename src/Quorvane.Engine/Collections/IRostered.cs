namespace Quorvane.Engine.Collections;

/// <summary>Something that remembers its place in a <see cref="Roster{T}"/>.</summary>
internal interface IRostered
{
    const int Absent = -1;

    int RosterIndex { get; set; }
}
