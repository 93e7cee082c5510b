/*
 * Builds a round glow and a wheel of twenty beams over it, and returns their common root for the
 * caller to place. The beams hang from the wheel's node, so a single looping clip on that node
 * turns them together. AddBeam sets a beam's angle and width once, and nothing here changes them
 * later.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Golden beams that turn slowly behind a panel which offers a reward.</summary>
public static class RewardRays
{
    private const int BeamCount = 20;
    private const float Reach = 1300;
    private const float SecondsPerTurn = 90;

    private static readonly Vector2 TriangleTip = new(0.5f, 1 / 12f);

    public static UiRect Build(UiElement parent)
    {
        var rays = parent.Area("RewardRays").FadeIn();
        rays.Shape(Theme.Gold.WithAlpha(0.22f), Image.Round).Sized(1, 1).With(halo => halo.Glow = (Reach, 1));

        var wheel = rays.Area("Wheel");
        // Beams stand 18 degrees apart, and wide ones alternate with narrow ones. An odd BeamCount
        // would put two wide beams side by side where the circle closes.
        for (var i = 0; i < BeamCount; i++)
            AddBeam(wheel, degrees: 360f * i / BeamCount, spread: i % 2 == 0 ? 0.2f : 0.08f);

        // A full turn ends at the angle where it began, so the loop shows no jump. It makes 4
        // degrees a second.
        var turn = new UiClip().Track(Curve.Linear((0, 0), (SecondsPerTurn, -360)), angle => wheel.Node.LocalEuler = Vector3.UnitZ * angle);
        wheel.Node.Add(new ClipPlayer(turn) { PlaysOnEnable = true, Loops = true });
        return rays;
    }

    /// <summary>A narrowed triangle with its tip in the middle of the wheel, fading outward.</summary>
    private static void AddBeam(UiRect wheel, float degrees, float spread)
    {
        // The pivot is the triangle's tip, so the turn and the narrowing below leave the tip in
        // the centre.
        var beam = wheel.Icon("TriangleDown", Reach, Theme.Gold.WithAlpha(0)).At(Anchor.Center, pivot: TriangleTip);
        beam.Gradient = new Gradient(Theme.Gold.WithAlpha(0.09f));
        beam.Node.LocalEuler = Vector3.UnitZ * degrees;
        beam.Node.LocalScale = new Vector3(spread, 1, 1);
    }
}
