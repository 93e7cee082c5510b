namespace Quorvane.Game.Run;

/// <summary>A listener on the bus. Returning true ends a broadcast: later listeners do not hear it.</summary>
public delegate bool EventHandler(CommonEvent param);
