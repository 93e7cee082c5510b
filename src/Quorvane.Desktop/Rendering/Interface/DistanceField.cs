namespace Quorvane.Desktop.Rendering;

/// <summary>
/// Turns an anti-aliased shape into its signed distance field, which stays sharp when it is scaled and can be thickened
/// into an outline. It uses the exact separable transform: the lower envelope of parabolas, by columns and then by rows.
/// </summary>
internal static class DistanceField
{
    private const float Far = 1e10f;

    /// <summary>Replaces coverage by distance: 128 on the edge, 255 at <paramref name="reach"/> pixels inside, 0 as far outside.</summary>
    public static void FromCoverage(Span<byte> pixels, int width, float reach)
    {
        var toShape = new float[pixels.Length];
        var toBackground = new float[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            // A partly covered pixel tells how far the edge is from its centre.
            float depth = pixels[i] / 255f - 0.5f;
            toShape[i] = pixels[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toBackground[i] = pixels[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Transform(toShape, width);
        Transform(toBackground, width);

        for (int i = 0; i < pixels.Length; i++)
        {
            float inside = MathF.Sqrt(toBackground[i]) - MathF.Sqrt(toShape[i]);
            pixels[i] = (byte)Math.Clamp(128 + inside / reach * 127.5f, 0, 255);
        }
    }

    private static void Transform(float[] squared, int width)
    {
        int height = squared.Length / width;
        for (int x = 0; x < width; x++)
            TransformLine(squared.AsSpan(x), stride: width, count: height);
        for (int y = 0; y < height; y++)
            TransformLine(squared.AsSpan(y * width), stride: 1, count: width);
    }

    private static void TransformLine(Span<float> squared, int stride, int count)
    {
        Span<float> source = stackalloc float[count];
        Span<int> vertices = stackalloc int[count];
        Span<float> starts = stackalloc float[count + 1];
        for (int i = 0; i < count; i++)
            source[i] = squared[i * stride];

        starts[0] = float.NegativeInfinity;
        starts[1] = float.PositiveInfinity;
        for (int i = 1, last = 0; i < count; i++)
        {
            float crossing;
            do
            {
                int vertex = vertices[last];
                crossing = (source[i] - source[vertex] + i * i - vertex * vertex) / (2 * (i - vertex));
            }
            while (crossing <= starts[last] && --last >= 0);

            last++;
            vertices[last] = i;
            starts[last] = crossing;
            starts[last + 1] = float.PositiveInfinity;
        }

        for (int i = 0, current = 0; i < count; i++)
        {
            while (starts[current + 1] < i)
                current++;

            int vertex = vertices[current];
            squared[i * stride] = source[vertex] + (i - vertex) * (i - vertex);
        }
    }
}
