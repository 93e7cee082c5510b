using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>
/// The root of a piece of interface that sticks to its node's place in the world: a damage number, a health bar, a key
/// hint. It faces the viewer, is measured in canvas units times the node's scale, lies under every
/// <see cref="Canvas"/> and takes no pointer.
/// </summary>
public sealed class WorldCanvas : UiElement
{
    protected override void OnEnable() => World.Current.Ui.Composer.Add(this);

    protected override void OnDisable() => World.Current.Ui.Composer.Remove(this);
}
