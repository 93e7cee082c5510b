namespace Quorvane.Engine.Ui;

/// <summary>A pointer area that follows a press which moves. Points are screen pixels.</summary>
internal interface IDraggable
{
    /// <summary>How far a press must move, in canvas units, before it is a drag and no longer a click.</summary>
    float Slack { get; }

    void Drag(Vector2 from, Vector2 to);
}
