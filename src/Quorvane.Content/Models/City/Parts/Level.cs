namespace Quorvane.Content.Models;

/// <summary>The heights of the city's flat layers. They lie close enough to walk over, and far enough apart not to flicker.</summary>
public static class Level
{
    public const float Road = 0;
    public const float RoadWear = 0.01f;
    public const float RoadPaint = 0.02f;
    public const float RoadLitter = 0.03f;
    public const float Kerb = 0.08f;
    public const float Pavement = 0.09f;
    public const float Lot = 0.11f;
    public const float Inlay = 0.13f;
    public const float Paint = 0.15f;
    public const float Litter = 0.16f;

    /// <summary>Between two flat things on one level.</summary>
    public const float Gap = 0.005f;
}
