namespace Quorvane.Content.Sounds;

/// <summary>A shape of the mouth, as its three lowest resonances in a grown man's voice.</summary>
internal readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(290, 2250, 3000);
    public static readonly Vowel Oh = new(500, 840, 2410);
    public static readonly Vowel Oo = new(320, 800, 2240);
    public static readonly Vowel Uh = new(620, 1190, 2390);
}
