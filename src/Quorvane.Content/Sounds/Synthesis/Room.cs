namespace Quorvane.Content.Sounds;

/// <summary>The space that a sound rings in: how long, how loud and how bright its reverberation is.</summary>
internal sealed record Room(double Seconds, double Wet, double Brightness)
{
    public static readonly Room Close = new(0.25, 0.1, 6000);
    public static readonly Room Street = new(0.8, 0.22, 4500);
    public static readonly Room Square = new(1.7, 0.3, 3200);
    public static readonly Room Hall = new(2.2, 0.35, 7000);

    // Lengths in samples, all prime, so that the echoes never line up into a pitch.
    private static readonly int[] DiffuserLengths = [139, 379, 557];
    private static readonly int[] LineLengths = [1051, 1327, 1613, 1889, 2221, 2579, 2917, 3373];

    private const double LowestRinging = 160;
    private const float Diffusion = 0.65f;

    /// <summary>The reverberation alone, from a ring of delay lines that feed each other.</summary>
    public (Signal Left, Signal Right) Reverberate(Signal dry)
    {
        var input = new float[dry.Samples.Length + Signal.LengthOf(Seconds)];
        dry.HighPass(LowestRinging).Samples.CopyTo(input);
        foreach (var length in DiffuserLengths)
            Diffuse(input, length);

        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => (float)Math.Pow(0.001, length / (Seconds * Signal.Rate)));
        var places = new int[lines.Length];
        var returning = new float[lines.Length];
        var treble = (float)(1 - Math.Exp(-Math.Tau * Brightness / Signal.Rate));
        var wet = (float)(Wet / Math.Sqrt(lines.Length / 2));
        float[][] sides = [new float[input.Length], new float[input.Length]];

        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                returning[line] += (lines[line][places[line]] * losses[line] - returning[line]) * treble;
                sum += returning[line];
                sides[line % 2][i] += returning[line] * wet;
            }

            // Reflecting the lines about their mean spreads each into all the others and loses no energy.
            var shared = input[i] - 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][places[line]] = returning[line] + shared;
                if (++places[line] == lines[line].Length)
                    places[line] = 0;
            }
        }

        return (new Signal(sides[0]), new Signal(sides[1]));
    }

    /// <summary>An all-pass filter: it smears a click into a wash without colouring it.</summary>
    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            var fed = samples[i] + Diffusion * delayed;
            line[i % length] = fed;
            samples[i] = delayed - Diffusion * fed;
        }
    }
}
