namespace Quorvane.Content.Sounds;

/// <summary>A frequency over time: the pitch of an oscillator or the cut-off of a filter. A plain number is a steady one.</summary>
internal readonly struct Contour(Func<double, double> hertzAt)
{
    /// <summary>Contours change slowly, so they are read only once in this many samples.</summary>
    public const int Stride = 16;

    public double At(double seconds) => hertzAt(seconds);

    /// <summary>Moves evenly in pitch, then holds.</summary>
    public static Contour Glide(double from, double to, double seconds) =>
        new(time => from * Math.Pow(to / from, Math.Min(1, time / seconds)));

    /// <summary>Moves fast at first and settles, like a struck skin.</summary>
    public static Contour Drop(double from, double to, double seconds) =>
        new(time => to * Math.Pow(from / to, Math.Exp(-3 * time / seconds)));

    /// <summary>Reaches <paramref name="peak"/> a third of the way through.</summary>
    public static Contour Arc(double from, double peak, double to, double seconds)
    {
        var turn = seconds / 3;
        var rise = Glide(from, peak, turn);
        var fall = Glide(peak, to, seconds - turn);
        return new(time => time < turn ? rise.At(time) : fall.At(time - turn));
    }

    /// <summary>
    /// Wavers by <paramref name="depth"/> (a share of the frequency), which it reaches after <paramref name="onset"/> seconds.
    /// </summary>
    public Contour Vibrato(double hertz, double depth, double onset = 0.01)
    {
        var centre = this;
        return new(time => centre.At(time) * (1 + depth * Math.Min(1, time / onset) * Math.Sin(Math.Tau * hertz * time)));
    }

    public static implicit operator Contour(double hertz) => new(_ => hertz);

    public static Contour operator *(Contour contour, double ratio) => new(time => contour.At(time) * ratio);
}
