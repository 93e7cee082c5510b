namespace Quorvane.Engine.Graphics;

/// <summary>The light of a scene: a sun that casts shadows, and a sky over a darker ground that fills them.</summary>
public sealed record Lighting
{
    /// <summary>Warm sun from the left against cool shade.</summary>
    public static readonly Lighting Dusk = new();

    /// <summary>Bright and from over the viewer's shoulder, for portraits.</summary>
    public static readonly Lighting Studio = new()
    {
        Sun = Color.Hex("#FFEBD2"),
        SunStrength = 0.85f,
        ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.6f, -0.75f)),
        SkyStrength = 0.9f,
        Ground = Color.Hex("#6A6078"),
        Vignette = 0,
    };

    public Color Sun { get; init; } = Color.Hex("#FFD2A0");

    public float SunStrength { get; init; } = 1.25f;

    /// <summary>A unit vector that points above the horizon.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.62f, 0.74f, -0.3f));

    public Color Sky { get; init; } = Color.Hex("#8FA8E0");

    public Color Ground { get; init; } = Color.Hex("#3A3040");

    public float SkyStrength { get; init; } = 0.75f;

    /// <summary>The colour of the distance, and of wherever nothing is drawn.</summary>
    public Color Haze { get; init; } = Color.Hex("#171C33");

    /// <summary>How far ahead of the camera things begin to fade into the haze.</summary>
    public float HazeStart { get; init; } = 45;

    public float HazeEnd { get; init; } = 130;

    /// <summary>How much the corners of the picture darken, from 0 to 1.</summary>
    public float Vignette { get; init; } = 0.45f;
}
