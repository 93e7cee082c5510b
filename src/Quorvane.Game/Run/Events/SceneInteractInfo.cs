namespace Quorvane.Game.Run;

/// <summary>Which thing can be used, and whether its on-screen button is to show.</summary>
public readonly record struct SceneInteractInfo(SceneInteract type, bool isShow = false);
