namespace Quorvane.Game.Run;

/// <summary>Numbers the handles on the bus, from 1. A number is never given out twice.</summary>
public static class IDAllocator
{
    /// <summary>As a receiver: every listener.</summary>
    public const long GLOBALID = 0;

    /// <summary>As a sender or receiver: the event is dropped.</summary>
    public const long NOBODY = -1;

    [ProcessWide("An identity is never handed out twice.")]
    private static long _curAvaliableID = 1;

    public static long getID() => _curAvaliableID++;
}
