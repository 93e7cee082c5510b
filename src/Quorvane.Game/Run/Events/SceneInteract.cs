namespace Quorvane.Game.Run;

/// <summary>The things in the world that the hero can use when he stands beside them.</summary>
public enum SceneInteract
{
    None,
    Vehicle,
    MapShop,
    Tower,
}
