namespace Quorvane.Content.Screens;

/// <summary>Golden beams that turn slowly behind a panel which offers a reward.</summary>
public static class RewardRays
{
    private const int BeamCount = 14;
    private const float SecondsPerTurn = 90;

    public static UiRect Build(UiElement parent)
    {
        var rays = parent.Area("RewardRays").FadeIn();
        rays.Shape(Theme.Gold.WithAlpha(0.1f), Image.Round).Sized(420, 420).With(halo => halo.Glow = (420, 1));

        var wheel = rays.Area("Wheel");
        for (var i = 0; i < BeamCount; i++)
        {
            var isBroad = i % 2 == 0;
            var beam = wheel.Shape(Theme.Gold.WithAlpha(0), radius: 0).Sized(isBroad ? 110 : 40, isBroad ? 1000 : 800);
            beam.At(Anchor.Center, pivot: Anchor.Bottom).Gradient = new Gradient(Theme.Gold.WithAlpha(0.1f));
            beam.Node.LocalEuler = Vector3.UnitZ * (360f * i / BeamCount);
        }

        var turn = new UiClip().Track(Curve.Linear((0, 0), (SecondsPerTurn, -360)), angle => wheel.Node.LocalEuler = Vector3.UnitZ * angle);
        wheel.Node.Add(new ClipPlayer(turn) { PlaysOnEnable = true, Loops = true });
        return rays;
    }
}
