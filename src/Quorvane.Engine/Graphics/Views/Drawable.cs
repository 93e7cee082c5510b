using Quorvane.Engine.Collections;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>A component that shows in the world while it is enabled.</summary>
public abstract class Drawable : Component, IRostered
{
    int IRostered.RosterIndex { get; set; }

    /// <summary>Adds what it looks like right now. Nothing that the rules read may change here.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => World.Current.Stage.Drawables.Add(this);

    protected override void OnDisable() => World.Current.Stage.Drawables.Remove(this);
}
