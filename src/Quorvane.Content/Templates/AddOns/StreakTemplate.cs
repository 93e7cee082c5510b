/*
 * Builds the kill streak sign under one node, "Tip", which starts inactive and is handed to
 * DamageBuffEquip as the switch for the whole show. The lights are also gathered in a list, so
 * that the component can reach them one by one.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Content.Templates;

/// <summary>The sign of a kill streak: a ring of light on the ground, and three sparks that whirl around the hero.</summary>
public static class StreakTemplate
{
    private const int Sparks = 3;
    private const float Orbit = 1.4f;

    public static readonly Template<DamageBuffEquip> AddOn = new("KillStreak", node =>
    {
        var tip = node.AddChild("Tip");
        tip.Active = false;

        List<SpotView> spots =
        [
            tip.Add(new SpotView(Brush.Ring, Color.White, 2 * Orbit + 0.3f) { Pulse = 0.4f, PulsesPerSecond = 3 }),
            tip.Add(new SpotView(Brush.Light, Color.White.WithAlpha(0.55f), 5)),
        ];

        var whirl = tip.AddChild("Whirl", Vector3.UnitY);
        whirl.Add(new Spinner { DegreesPerSecond = 300 });
        // Spaces the sparks evenly at 0, 120 and 240 degrees. They are children of the spinning
        // node, which carries them round once in 1.2 seconds.
        for (var i = 0; i < Sparks; i++)
        {
            var spark = whirl.AddChild("Spark", Vector3.FromYaw(360f * i / Sparks) * Orbit);
            spots.Add(spark.Add(new SpotView(Brush.Star, Color.White, 1.4f) { Spin = 180 }));
        }

        return node.Add(new DamageBuffEquip { damageBuffTip = tip, sps = [.. spots] });
    });
}
