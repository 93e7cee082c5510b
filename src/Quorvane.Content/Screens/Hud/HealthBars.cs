using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>The bars that hang under the clock. Each is one low line with its name beside it, for there may be many at once.</summary>
internal static class HealthBars
{
    private const float Height = 34;

    public static readonly Template<Slider> Boss = Named(nameof(Boss), Theme.Health, key: null, nameWidth: 190);
    public static readonly Template<Slider> Core = Named(nameof(Core), Theme.Objective, "Hud.Core", nameWidth: 70, counted: true);

    private static Template<Slider> Named(string name, Color color, string? key, float nameWidth, bool counted = false) => new(name, node =>
    {
        var line = node.AsWidget().Sized(ThreatBar.Width, Height).AsPanel().AsRow(gap: 8, paddingX: 14).FadeIn();

        // The game writes to the first label that it finds.
        if (counted)
            line.Label(size: Theme.SmallSize).At(Anchor.Right, x: -14);
        line.Label(key, Theme.SmallSize).InCapitals(0.02f).Wide(nameWidth).Aligned(Anchor.Left);

        var track = line.Shape(Theme.Well, radius: 5).High(18).Flex();
        track.Border = (1, Theme.Edge);
        var fill = track.Shape(color, radius: 3).Stretched(2);
        fill.Gradient = new Gradient(color.Shaded(0.75f));
        if (counted)
            line.Area("RoomForCount").Wide(110);
        return node.Add(new Slider { Bar = fill, Interactable = false, Value = 1 });
    });
}
