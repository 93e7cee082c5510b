namespace Quorvane.Engine.Input;

/// <summary>A named set of actions that are switched on and off together.</summary>
public sealed record ActionMap(string Name, params InputAction[] Actions);
