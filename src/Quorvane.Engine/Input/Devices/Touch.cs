namespace Quorvane.Engine.Input;

/// <summary>One finger on the screen.</summary>
/// <param name="Id">Stays the same from the finger's landing to its lifting.</param>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Delta">How far it moved this frame.</param>
/// <param name="Phase">Whether it landed or lifted this frame.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
