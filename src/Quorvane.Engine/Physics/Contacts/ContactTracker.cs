using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Turns each step's overlaps into enters and exits. Only pairs that somebody listens to are followed, which spares
/// the thousands inside a crowd.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>The solver leaves solids just touching, so they count as met a little before they overlap.</summary>
    private const float SolidEnterGap = 0.02f;

    /// <summary>A contact ends further out than it begins, so that one at rest does not flicker.</summary>
    private const float ExitGap = 0.1f;

    private const Callbacks TriggerCallbacks = Callbacks.TriggerEnter | Callbacks.TriggerExit;
    private const Callbacks CollisionCallbacks = Callbacks.CollisionEnter | Callbacks.CollisionExit;

    private readonly Dictionary<ContactKey, Contact> _contacts = [];
    private readonly List<Enter> _enters = [];

    public void Find(ReadOnlySpan<Proxy> proxies, ReadOnlySpan<(int A, int B)> pairs)
    {
        foreach (var (indexA, indexB) in pairs)
        {
            ref readonly var a = ref proxies[indexA];
            ref readonly var b = ref proxies[indexB];
            var isTrigger = a.IsTrigger || b.IsTrigger;
            if (((a.Hears | b.Hears) & (isTrigger ? TriggerCallbacks : CollisionCallbacks)) == 0)
                continue;

            if (b.IsTrigger && (!a.IsTrigger || b.Layer.IsSwept))
                Examine(b, a, isTrigger);
            else
                Examine(a, b, isTrigger);
        }
    }

    /// <summary>Calls back the exits, then the enters. The callbacks may add, move and remove colliders freely.</summary>
    public void Report()
    {
        foreach (var (key, contact) in _contacts)
        {
            if (contact.LastSeenStep == Time.StepCount)
                continue;

            _contacts.Remove(key);
            contact.TellExit();
        }

        _enters.Sort();
        foreach (var enter in _enters)
            Report(enter);

        _enters.Clear();
    }

    private void Examine(in Proxy first, in Proxy second, bool isTrigger)
    {
        var gap = Footprint.Gap(first.Shape, second.Shape, out _);
        var touches = gap <= (isTrigger ? 0 : SolidEnterGap);
        var when = 1f;
        var travel = first.Travel - second.Travel;
        var start = first.Shape.MovedBy(-travel);
        if (travel != Vector2.Zero && Footprint.Sweep(start, travel, second.Shape, out var fraction))
            (touches, when) = (true, fraction);

        if (!touches && gap > ExitGap)
            return;

        var key = new ContactKey(first.Collider, second.Collider, isTrigger);
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(_contacts, key);
        if (!Unsafe.IsNullRef(ref known))
        {
            known.LastSeenStep = Time.StepCount;
        }
        else if (touches && first.Collider.Node != second.Collider.Node)
        {
            var contact = new Contact(first.Collider, second.Collider, isTrigger);
            _enters.Add(new Enter(key, contact, when, Vector2.DistanceSquared(start.Center, second.Shape.Center)));
        }
    }

    private void Report(Enter enter)
    {
        // An earlier callback of this step may have switched off, lifted or pooled and reused either side.
        var contact = enter.Contact;
        if (contact.Key != enter.Key)
            return;

        contact.TellEnter();
        _contacts.Add(enter.Key, contact);
    }

    /// <summary>Sorted by the moment within the step, then by distance, so that a shot meets the nearest thing first.</summary>
    private readonly record struct Enter(ContactKey Key, Contact Contact, float When, float DistanceSquared) : IComparable<Enter>
    {
        public int CompareTo(Enter other) =>
            When != other.When ? When.CompareTo(other.When) : DistanceSquared.CompareTo(other.DistanceSquared);
    }
}
