namespace Quorvane.Engine.Scenes;

/// <summary>The turns in which components get their frame callback.</summary>
public enum FrameOrder
{
    /// <summary>What runs the scene.</summary>
    Controller,

    Normal,

    /// <summary>What follows something that moves in the normal turn.</summary>
    Follower,

    Camera,

    /// <summary>What sticks to a world point on screen, and so needs the camera settled.</summary>
    Marker,
}
