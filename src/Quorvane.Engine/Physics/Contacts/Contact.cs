using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Physics;

/// <summary>Two colliders that touch. <paramref name="first"/> is told first; of a trigger and a solid it is the trigger.</summary>
internal struct Contact(Collider first, Collider second, bool isTrigger)
{
    // One bit for each component of the node that heard the enter, and so is owed the exit.
    private ulong _toldOnFirst;
    private ulong _toldOnSecond;

    public long LastSeenStep { get; set; } = Time.StepCount;

    /// <summary>Changes as soon as either collider leaves the world, even if it comes straight back.</summary>
    public readonly ContactKey Key => new(first, second, isTrigger);

    public void TellEnter()
    {
        var secondStay = second.Stay;
        _toldOnFirst = TellEnter(first, second);
        if (second.Stay == secondStay)
            _toldOnSecond = TellEnter(second, first);
    }

    public readonly void TellExit()
    {
        TellExit(first, second, _toldOnFirst);
        TellExit(second, first, _toldOnSecond);
    }

    private readonly ulong TellEnter(Collider own, Collider other)
    {
        var told = 0UL;
        var components = own.Node.Components;
        for (var i = 0; i < components.Length; i++)
        {
            if (!components[i].IsLive)
                continue;
            told |= 1UL << i;
            components[i].Call(isTrigger ? Callbacks.TriggerEnter : Callbacks.CollisionEnter, other);
        }

        return told;
    }

    private readonly void TellExit(Collider own, Collider other, ulong told)
    {
        for (; told != 0 && own.IsAlive; told &= told - 1)
        {
            var component = own.Node.Components[BitOperations.TrailingZeroCount(told)];
            component.Call(isTrigger ? Callbacks.TriggerExit : Callbacks.CollisionExit, other);
        }
    }
}
