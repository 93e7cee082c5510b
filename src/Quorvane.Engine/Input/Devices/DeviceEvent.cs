namespace Quorvane.Engine.Input;

/// <summary>One thing that happened to a device. <paramref name="Code"/> is the button, stick or finger.</summary>
internal readonly record struct DeviceEvent(Device Device, Signal Signal, long Code, Vector2 Value, string Text);
