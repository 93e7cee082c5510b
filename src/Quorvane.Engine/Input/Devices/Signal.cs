namespace Quorvane.Engine.Input;

/// <summary>What a <see cref="DeviceEvent"/> reports.</summary>
internal enum Signal
{
    Press,
    Release,
    Repeat,
    Move,
    Scroll,
    Type,
    Compose,
    SelectAll,
    Reset,
}
