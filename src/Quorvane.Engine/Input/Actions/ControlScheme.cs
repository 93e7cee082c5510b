namespace Quorvane.Engine.Input;

/// <summary>The name under which a game knows a family of devices.</summary>
public sealed record ControlScheme(string Name, DeviceKind Devices);
