/*
 * Checks how a clip player moves through a one-second clip, by the value that its track last wrote
 * and the order in which its events were noted.
 */
namespace Quorvane.Tests.Engine.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly List<string> _events = [];
    /// <summary>
    /// Lies outside the curve's 0 to 10, so the check right after starting proves that the first
    /// value is written before any frame.
    /// </summary>
    private float _value = -1;

    [Theory]
    [InlineData(false, 0, 2.5f, 10, "start middle end")]
    [InlineData(true, 10, 7.5f, 0, "end middle start")]
    public void A_clip_plays_either_way_on_real_time_and_raises_each_event_once(
        bool backwards, float first, float later, float last, string events)
    {
        Time.Scale = 0;
        var player = NewNode().Add(new ClipPlayer(MakeClip()));

        if (backwards)
            player.PlayBackwards(speed: 0.5f);
        else
            player.Play(speed: 0.5f);
        Assert.Equal(first, _value);

        // At half speed this is a quarter of the clip: 2.5 going forwards, 7.5 coming back from
        // 10.
        Seconds(0.5f);
        Assert.Equal(later, _value, tolerance: 0.01f);

        Seconds(3);
        Assert.Equal((last, false, events), (_value, player.IsPlaying, string.Join(' ', _events)));
    }

    [Fact]
    public void A_looping_clip_starts_when_shown_and_raises_its_events_every_round()
    {
        NewNode().Add(new ClipPlayer(MakeClip()) { PlaysOnEnable = true, Loops = true });

        Seconds(1.75f);

        Assert.Equal(["start", "middle", "end", "start", "middle"], _events);
    }

    /// <summary>
    /// The events are added out of order, so the order noted has to come from their times.
    /// </summary>
    private UiClip MakeClip() => new UiClip()
        .Track(Curve.Linear((0, 0), (1, 10)), value => _value = value)
        .Event(1, () => _events.Add("end"))
        .Event(0, () => _events.Add("start"))
        .Event(0.5f, () => _events.Add("middle"));
}
