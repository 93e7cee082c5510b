/*
 * Keeps lists of components by callback and runs them for World.Frame: RunStep before each physics
 * step, then RunFrame and RunLateFrame once a frame. Enlist puts a component only into the lists
 * whose callback its type overrides. Each run begins with the start list, so that waiting
 * newcomers start before the phase's own callbacks.
 */
using System.Reflection;
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Scenes;

/// <summary>Calls components each step and frame. Most override none of these callbacks, and cost nothing.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, Callbacks> Overridden = [];

    private readonly CallbackList _start = new(Callbacks.Start);
    private readonly CallbackList _step = new(Callbacks.Step);
    private readonly CallbackList _lateFrame = new(Callbacks.LateFrame);
    /// <summary>
    /// Enlist uses the order's value as an index, so FrameOrder must count up from 0 without gaps.
    /// </summary>
    private readonly CallbackList[] _frame = [.. Enum.GetValues<FrameOrder>().Select(_ => new CallbackList(Callbacks.Frame))];

    public void Enlist(Component component)
    {
        var wanted = CallbacksOf(component.GetType());
        component.Node.Callbacks |= wanted;
        // The HasStarted check keeps a component that is enlisted again from starting twice.
        if ((wanted & Callbacks.Start) != 0 && !component.HasStarted)
            _start.Add(component);
        if ((wanted & Callbacks.Step) != 0)
            _step.Add(component);
        if ((wanted & Callbacks.Frame) != 0)
            _frame[(int)component.Order].Add(component);
        if ((wanted & Callbacks.LateFrame) != 0)
            _lateFrame.Add(component);
    }

    public void RunStep()
    {
        _start.Run();
        _step.Run();

        // What the step callbacks made must have started before it hears of a contact.
        _start.Run();
    }

    public void RunFrame()
    {
        _start.Run();
        foreach (var turn in _frame)
            turn.Run();
    }

    public void RunLateFrame()
    {
        _start.Run();
        _lateFrame.Run();
    }

    private static Callbacks CallbacksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
            Overridden[type] = callbacks = FindOverrides(type);
        return callbacks;
    }

    /// <summary>
    /// Finds overrides by name, such as OnStep for Callbacks.Step. Inherited methods are seen too,
    /// so an override in an intermediate base class counts, while a method still declared by
    /// Component does not.
    /// </summary>
    private static Callbacks FindOverrides(Type type)
    {
        var found = Callbacks.None;
        foreach (var callback in Enum.GetValues<Callbacks>())
        {
            // Callbacks from TriggerEnter upwards take a Collider, so the numeric order of the
            // enum matters here.
            Type[] parameters = callback >= Callbacks.TriggerEnter ? [typeof(Collider)] : [];
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method is not null && method.DeclaringType != typeof(Component))
                found |= callback;
        }

        return found;
    }
}
