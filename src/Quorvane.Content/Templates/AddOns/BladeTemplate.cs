/*
 * Builds one pivot per possible blade under the equip's node and hangs a blade, a saw and two
 * wakes on each. The equip receives pivots and blades as two arrays in the same order, so an index
 * means the same blade in both. Which wake is seen follows from the blade's own fire damage.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Heroes;

namespace Quorvane.Content.Templates;

/// <summary>The saw blades that circle the hero, with a cold trail that turns to fire once they burn.</summary>
internal static class BladeTemplate
{
    private const float Orbit = 3;
    private const float Radius = 1;
    private const float TrailSeconds = 0.6f;

    public static readonly Template<CircleAtkEquip> AddOn = new("Blades", node =>
    {
        Node[] pivots = [.. Enumerable.Range(0, CircleAtkEquip.mostBlades).Select(_ => node.AddChild("Pivot").SwitchedOff())];
        // Only the first of the pivots starts active; the rest are built in advance but stay
        // switched off.
        pivots[0].Active = true;
        return node.Add(new CircleAtkEquip { circleTrans = pivots, novaBullet = [.. pivots.Select(AddBlade)] });
    });

    private static NovaDamageBullet AddBlade(Node pivot)
    {
        // The offset of 3 along the pivot's Z axis is the orbit's radius, so turning the pivot
        // carries the blade round.
        var node = pivot.AddChild("Blade", new(0, 0.8f, Orbit));
        var blade = Blasts.AddBlast(node, Radius, effect: null);

        var saw = node.AddChild("Saw");
        saw.SetUniformScale(Radius);
        saw.AddSmallMesh(OrdnanceModels.SawBlade);
        saw.Add(new Spinner { DegreesPerSecond = 620 });

        // The two conditions exclude each other: damage 0 gives the blue wake, 5 the ember wake
        // and burning rim.
        AddWake(node.AddShownWhile("Cold", () => blade.bodyFireDamage == 0), Palette.Blue);
        var hot = node.AddShownWhile("Hot", () => blade.bodyFireDamage > 0);
        AddWake(hot, Palette.Ember);
        hot.AddEffect(AddOnEffects.BurningRim, Radius);
        return blade;
    }

    /// <summary>It lies just under the saw, which so stays crisp.</summary>
    private static void AddWake(Node node, Color color)
    {
        var wake = node.AddChild("Wake", -Vector3.UnitY * 0.1f);
        wake.Add(new TrailView(Brush.Soft with { IsFlat = true, Additive = 0.5f }, color, 2.6f * Radius, TrailSeconds));
        wake.Add(new SpotView(Brush.Light, color.WithAlpha(0.45f), 4 * Radius));
    }
}
