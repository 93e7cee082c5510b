namespace Quorvane.Engine.Graphics;

/// <summary>The name of a picture for the interface: an icon, or one rendered from a model. The default shows nothing.</summary>
public readonly record struct Sprite(string? Name)
{
    public bool IsEmpty => string.IsNullOrEmpty(Name);
}
