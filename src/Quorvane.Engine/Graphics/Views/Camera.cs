using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>Looks along its node's +z and fills the screen. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera enabled last, which is the one that the picture is drawn from.</summary>
    public static Camera? Main => World.Current.Stage.Cameras is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 36;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 11.6f;

    public CameraView View => ViewOn(Screen.Size);

    public CameraView ViewOn(Vector2 pixels) =>
        new(Node.DrawPosition, Node.Rotation, pixels, FieldOfView, Orthographic ? OrthographicSize : 0);

    /// <inheritdoc cref="CameraView.WorldToScreen"/>
    public Vector3 WorldToScreen(Vector3 point) => View.WorldToScreen(point);

    public Ray ScreenToRay(Vector2 point) => View.ScreenToRay(point);

    protected override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Stage.Cameras.Remove(this);
}
