/*
 * Polls the bindings, keeps the longest vector and calls the callback only when that differs from
 * the remembered value.
 */
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Input;

/// <summary>Something the player can do: its callback, and the controls that do it. The one pushed farthest wins.</summary>
public sealed class InputAction(Action<InputContext> callback, params Binding[] bindings)
{
    private Vector2 _value;

    internal void Read(InputDevices devices)
    {
        var strongest = Vector2.Zero;
        foreach (var binding in bindings)
        {
            var value = binding.Read(devices);
            // Strictly longer, so the earlier binding wins a tie.
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }

        Change(strongest, byPlayer: !devices.WasReset);
    }

    internal void Release() => Change(Vector2.Zero, byPlayer: false);

    private void Change(Vector2 value, bool byPlayer)
    {
        if (value == _value)
            return;

        // Stored before the callback runs: if the callback switches maps, the nested Release must
        // see the new value, or it would find nothing to let go.
        _value = value;
        try
        {
            callback(new InputContext(value, WasReleasedThisFrame: byPlayer && value == Vector2.Zero));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
