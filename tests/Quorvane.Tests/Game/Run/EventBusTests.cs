/*
 * Checks how the event bus orders, routes and drops events. EventHelper handles send and listen
 * through one shared EventDispatcher: fireEvent queues until the dispatcher's update, while
 * fireEventImmediately delivers at once. Listen records each call in _heard as a name plus the
 * event's data, so a test compares plain lists of strings.
 */
using static Quorvane.Game.Run.CommonEvent;

namespace Quorvane.Tests.Game.Run;

public sealed class EventBusTests : IDisposable
{
    private readonly EventHelper _sender = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// The dispatcher is shared, so listeners left on it could still hear the next test's events.
    /// </summary>
    public void Dispose() => EventDispatcher.destroyInstance();

    [Fact]
    public void Queued_events_wait_for_the_update_and_those_queued_meanwhile_follow_in_it()
    {
        // Queues level 2 while the update is delivering the kill, so it lines up behind level 1,
        // which was queued before.
        Listen("kill", ID.enemyDie, then: () => _sender.fireEvent(ID.heroLevelUp, 2));
        Listen("level", ID.heroLevelUp);
        _sender.fireEvent(ID.enemyDie, 5f);
        _sender.fireEvent(ID.heroLevelUp, 1);
        _sender.fireEventImmediately(ID.heroLevelUp, 0);
        Assert.Equal(["level0"], _heard);

        EventDispatcher.instance.update();
        EventDispatcher.instance.update();

        Assert.Equal(["level0", "kill5", "level1", "level2"], _heard);
    }

    [Fact]
    public void A_broadcast_ends_at_the_listener_that_handles_it_and_an_addressed_event_reaches_only_its_receiver()
    {
        Listen("first", ID.heroHurt);
        Listen("second", ID.heroHurt, handles: true);
        var third = Listen("third", ID.heroHurt);

        // Stops at "second", which returns true, so "third" hears just the event addressed to it.
        // The sender has no listener, and its event must not spill over to the others.
        _sender.fireEventImmediately(ID.heroHurt);
        _sender.fireEventImmediately(ID.heroHurt, receiverID: third.ID);
        _sender.fireEventImmediately(ID.heroHurt, receiverID: _sender.ID);
        _sender.fireEventImmediately(ID.heroHurt, receiverID: IDAllocator.NOBODY);

        Assert.Equal(["first", "second", "third"], _heard);
    }

    [Fact]
    public void A_handle_keeps_its_first_listener_and_can_stop_listening_while_it_is_called()
    {
        EventHelper? menu = null;
        menu = Listen("menu", ID.gameplayCancelUI, then: () => menu!.removeAllListener());
        // If this second listener for the same ID replaced or joined the first, its exception
        // would fail the test.
        menu.addListener(ID.gameplayCancelUI, _ => throw new InvalidOperationException());

        _sender.fireEventImmediately(ID.gameplayCancelUI);
        _sender.fireEventImmediately(ID.gameplayCancelUI);

        Assert.Equal(["menu"], _heard);
    }

    [Fact]
    public void A_listener_that_throws_costs_the_rest_of_the_queue_but_not_the_next_frame()
    {
        Listen("faulty", ID.heroHurt, then: () => throw new InvalidOperationException());
        Listen("level", ID.heroLevelUp);
        _sender.fireEvent(ID.heroHurt);
        _sender.fireEvent(ID.heroLevelUp, 1);

        // Level 1 is still queued behind the faulty listener and is lost with it.
        Assert.Throws<InvalidOperationException>(EventDispatcher.instance.update);
        _sender.fireEvent(ID.heroLevelUp, 2);
        EventDispatcher.instance.update();

        Assert.Equal(["faulty", "level2"], _heard);
    }

    /// <summary>
    /// The callback's result decides whether a broadcast goes on: true ends it. Null data adds
    /// nothing to the name, so such an event is heard as plain "first".
    /// </summary>
    private EventHelper Listen(string name, ID id, bool handles = false, Action? then = null)
    {
        var listener = new EventHelper();
        listener.addListener(id, heard =>
        {
            _heard.Add(name + heard.eventData);
            then?.Invoke();
            return handles;
        });
        return listener;
    }
}
