namespace Quorvane.Content.Screens;

/// <summary>The long bars under the clock, each with a name above it.</summary>
internal static class HealthBars
{
    private const float Width = 640;

    public static readonly Template<Slider> Boss = Named(nameof(Boss), Theme.Health, key: null);
    public static readonly Template<Slider> Core = Named(nameof(Core), Theme.Objective, "Hud.Core", counted: true);

    private static Template<Slider> Named(string name, Color color, string? key, bool counted = false) => new(name, node =>
    {
        var block = node.AsWidget().Wide(Width).AsColumn(gap: 0).FadeIn();

        // The game writes to the first label that it finds.
        if (counted)
            block.Label(size: 24).Outlined().At(Anchor.TopRight, y: -2);
        block.Label(key, 26).InCapitals(0.04f).Outlined();

        var track = block.Shape(Theme.Well.WithAlpha(0.85f), radius: 5).High(20);
        track.Border = (1, Theme.Edge);
        var fill = track.Shape(color, radius: 3).Stretched(2);
        fill.Gradient = new Gradient(color.Shaded(0.75f));
        return node.Add(new Slider { Bar = fill, Interactable = false, Value = 1 });
    });
}
