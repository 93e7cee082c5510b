namespace Quorvane.Game.Run;

/// <summary>The event bus of a run: who listens to what, and the events that wait for the next frame.</summary>
public sealed class EventDispatcher
{
    private static EventDispatcher? _instance;

    private readonly List<CommonEvent> _cachedEvents = [];
    private readonly Dictionary<CommonEvent.ID, List<EventHandlerWithID>> _allHandlers = [];

    private readonly record struct EventHandlerWithID(long handlerID, EventHandler handler);

    public static EventDispatcher instance => _instance ??= new EventDispatcher();

    /// <summary>Drops every listener and every waiting event. The next use of the bus starts afresh.</summary>
    public static void destroyInstance()
    {
        _instance?._cachedEvents.Clear();
        _instance = null;
    }

    public void addListener(CommonEvent.ID eventID, long receiverID, EventHandler handler)
    {
        if (!_allHandlers.TryGetValue(eventID, out var handlers))
            _allHandlers[eventID] = handlers = [];
        handlers.Add(new EventHandlerWithID(receiverID, handler));
    }

    public void removeListener(CommonEvent.ID eventID, long receiverID, EventHandler handler)
    {
        if (_allHandlers.TryGetValue(eventID, out var handlers))
            handlers.Remove(new EventHandlerWithID(receiverID, handler));
    }

    /// <summary>Queues an event for the next <see cref="update"/>.</summary>
    public void fireEvent(CommonEvent.ID eventID, long senderID, long receiverID, object? data)
    {
        if (isAddressed(senderID, receiverID))
            _cachedEvents.Add(new CommonEvent(eventID, receiverID, data));
    }

    /// <summary>Delivers an event at once, ahead of those in the queue.</summary>
    public void FireEvent(CommonEvent.ID eventID, long senderID, long receiverID, object? data)
    {
        if (isAddressed(senderID, receiverID))
            deliver(new CommonEvent(eventID, receiverID, data));
    }

    /// <summary>Delivers the queue in order, including what the listeners add to it meanwhile.</summary>
    public void update()
    {
        try
        {
            dispatchCachedEvent();
        }
        finally
        {
            // Also after a listener threw, or the same event would throw again in every frame.
            _cachedEvents.Clear();
        }
    }

    private static bool isAddressed(long senderID, long receiverID) =>
        senderID != IDAllocator.NOBODY && receiverID != IDAllocator.NOBODY;

    private void dispatchCachedEvent()
    {
        for (var i = 0; i < _cachedEvents.Count; i++)
            deliver(_cachedEvents[i]);
    }

    private void deliver(CommonEvent commonEvent)
    {
        if (!_allHandlers.TryGetValue(commonEvent.eventID, out var handlers))
            return;

        // By index, because a listener may add or remove listeners while it is called.
        var isBroadcast = commonEvent.receiverID == IDAllocator.GLOBALID;
        for (var i = 0; i < handlers.Count; i++)
        {
            var (handlerID, handler) = handlers[i];
            if (!isBroadcast && handlerID != commonEvent.receiverID)
                continue;

            var handled = handler(commonEvent);
            if (handled || !isBroadcast)
                return;
        }
    }
}
