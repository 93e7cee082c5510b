namespace Quorvane.Engine.Physics;

/// <summary>What moves a body. When two solids overlap, the kind that comes first here gives way.</summary>
public enum BodyKind
{
    /// <summary>Moved by forces and by whatever presses on it. Two of these give way by their masses.</summary>
    Pushed,

    /// <summary>Moved by its owner. It shoves pushed bodies and is held only by what is fixed.</summary>
    Placed,

    /// <summary>Moved by nothing, like a solid that has no body.</summary>
    Fixed,
}
