namespace Quorvane.Engine.Physics;

/// <summary>Identifies a contact, whichever of its colliders is named first.</summary>
internal readonly record struct ContactKey(long OlderStay, long NewerStay, bool IsTrigger)
{
    public ContactKey(Collider a, Collider b, bool isTrigger)
        : this(Math.Min(a.Stay, b.Stay), Math.Max(a.Stay, b.Stay), isTrigger)
    {
    }
}
