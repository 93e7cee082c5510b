/*
 * Defines the pooled templates of the damage numbers and hands them to a PopNumManager. Number
 * makes the three from one recipe, so they share the rise and the shape of the swell and differ in
 * colour, size, peak, duration and pool size. AddText gives each number its own world canvas and
 * label.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The three looks of a damage number: white, large and gold for a critical hit, violet on a weakened enemy.</summary>
internal static class DamageNumbers
{
    /// <summary>
    /// Steep at first and then slower: 0.9 up by 0.15, another 0.5 by 0.4, and the last 0.4 over
    /// the rest.
    /// </summary>
    private static readonly Curve Rise = Curve.Linear((0, 0.8f), (0.15f, 1.7f), (0.4f, 2.2f), (1, 2.6f));

    private static readonly Template<GameNumPop> Normal =
        Number(nameof(Normal), Color.White, size: 27, swell: 1.25f, seconds: 0.5f, capacity: 40);

    private static readonly Template<GameNumPop> Critical =
        Number(nameof(Critical), Color.Hex("#FFD23C"), size: 38, swell: 1.3f, seconds: 0.65f, capacity: 16);

    private static readonly Template<GameNumPop> Weak =
        Number(nameof(Weak), Color.Hex("#E08CFF"), size: 28, swell: 1.25f, seconds: 0.5f, capacity: 24);

    public static PopNumManager Manager() => new() { damagePopPool = Normal, cirticalDamagePopPool = Critical, weakDamagePopPool = Weak };

    /// <summary>
    /// The scale jumps from 0.75 to swell, settles at 1 by 0.28, holds until 0.78 and shrinks to
    /// 0.2. One capacity sets all three pool rules, so the pool is filled in advance to the most it
    /// keeps.
    /// </summary>
    private static Template<GameNumPop> Number(string name, Color color, float size, float swell, float seconds, int capacity) =>
        new($"{name}Number", node => node.Add(new GameNumPop
        {
            popDuration = seconds,
            moveCurve = Rise,
            scaleCurve = Curve.Smooth((0, 0.75f), (0.1f, swell), (0.28f, 1), (0.78f, 1), (1, 0.2f)),
            numText = AddText(node, color, size),
        }))
        { Pooling = new PoolRules { Prefill = capacity, Capacity = capacity, MostKept = capacity } };

    private static Label AddText(Node node, Color color, float size)
    {
        var text = node.AddWorldCanvas().Label(size: size, color: color).Outlined();
        // The function captures the node and not its position, so a call finds the number where it
        // stands at that moment.
        text.Node.Add(new YieldToHero(camera => camera.WorldToScreen(node.Position)));
        return text;
    }
}
