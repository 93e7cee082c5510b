namespace Quorvane.Content.Sounds;

/// <summary>
/// The stereo tape that signals are laid on. It is a ring: what runs past the end, reverberation included,
/// comes in again at the start, so a loop has no seam.
/// </summary>
internal sealed class Mixdown(double seconds, Room room)
{
    private readonly float[] _left = new float[Signal.LengthOf(seconds)];
    private readonly float[] _right = new float[Signal.LengthOf(seconds)];
    private readonly float[] _toRoom = new float[Signal.LengthOf(seconds)];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="reverb">The share that is sent into the room.</param>
    public void Add(Signal signal, double at = 0, double gain = 1, double pan = 0, double reverb = 1)
    {
        var start = Signal.LengthOf(at);
        Lay(signal, _left, start, gain * Math.Sqrt(1 - pan));
        Lay(signal, _right, start, gain * Math.Sqrt(1 + pan));
        Lay(signal, _toRoom, start, gain * reverb);
    }

    /// <summary>Adds the room and returns both sides. The tape is used up by this.</summary>
    public (Signal Left, Signal Right) Finish()
    {
        var ringing = room.Reverberate(new Signal(_toRoom));
        Lay(ringing.Left, _left, 0, 1);
        Lay(ringing.Right, _right, 0, 1);
        return (new Signal(_left), new Signal(_right));
    }

    private static void Lay(Signal signal, float[] side, int start, double gain)
    {
        var place = start % side.Length;
        foreach (var sample in signal.Samples)
        {
            side[place] += sample * (float)gain;
            if (++place == side.Length)
                place = 0;
        }
    }
}
