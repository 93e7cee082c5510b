namespace Quorvane.Game.Run;

/// <summary>An object's handle on the event bus. It holds at most one listener for each kind of event.</summary>
public sealed class EventHelper
{
    private readonly Dictionary<CommonEvent.ID, EventHandler> registeredListener = [];

    public long ID { get; set; } = IDAllocator.getID();

    /// <summary>Queues an event, which is delivered at the start of the next frame's update.</summary>
    public void fireEvent(CommonEvent.ID eventID, object? data = null, long receiverID = IDAllocator.GLOBALID) =>
        EventDispatcher.instance.fireEvent(eventID, ID, receiverID, data);

    /// <summary>Delivers an event before returning.</summary>
    public void fireEventImmediately(CommonEvent.ID eventID, object? data = null, long receiverID = IDAllocator.GLOBALID) =>
        EventDispatcher.instance.FireEvent(eventID, ID, receiverID, data);

    /// <summary>Starts listening. If this handle already listens to that kind of event, the first handler stays.</summary>
    public void addListener(CommonEvent.ID eventID, EventHandler handler)
    {
        if (registeredListener.TryAdd(eventID, handler))
            EventDispatcher.instance.addListener(eventID, ID, handler);
    }

    public void removeListener(CommonEvent.ID eventID, EventHandler handler)
    {
        if (registeredListener.Remove(eventID))
            EventDispatcher.instance.removeListener(eventID, ID, handler);
    }

    /// <summary>Stops all listening. An owner that goes before its run does must call this.</summary>
    public void removeAllListener()
    {
        foreach (var (eventID, handler) in registeredListener)
            EventDispatcher.instance.removeListener(eventID, ID, handler);
        registeredListener.Clear();
    }
}
