namespace Quorvane.Tests.Desktop;

/// <summary>What a display showed, as 0xRRGGBB pixels.</summary>
internal sealed record Screenshot(int[] Pixels)
{
    private const int NoticeableStep = 16;

    public int CountColours() => Pixels.Distinct().Count();

    /// <summary>The share of the pixels that a person would see as changed.</summary>
    public float DifferenceFrom(Screenshot other) =>
        Pixels.Zip(other.Pixels).Count(pair => Math.Abs(Green(pair.First) - Green(pair.Second)) > NoticeableStep) / (float)Pixels.Length;

    private static int Green(int pixel) => (pixel >> 8) & 0xFF;
}
