using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>Lights the whole scene while it is enabled. The one enabled last holds; with none it is <see cref="Lighting.Dusk"/>.</summary>
public sealed class SceneLight(Lighting lighting) : Component
{
    public Lighting Lighting => lighting;

    protected override void OnEnable() => World.Current.Stage.Lights.Add(this);

    protected override void OnDisable() => World.Current.Stage.Lights.Remove(this);
}
