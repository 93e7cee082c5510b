namespace Quorvane.Engine.Input;

/// <summary>What an action's callback is told each time the action's value changes.</summary>
/// <param name="Value">The direction; (1, 0) for a held button; zero when nothing is held.</param>
/// <param name="WasReleasedThisFrame">
/// The player let go. It is false when the action fell to zero because its map was switched off, the window lost the
/// focus or the pad was pulled out, so that nothing which acts on release goes off by itself.
/// </param>
public readonly record struct InputContext(Vector2 Value, bool WasReleasedThisFrame)
{
    public bool IsPressed => Value != Vector2.Zero;
}
