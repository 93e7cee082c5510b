/*
 * Builds the damage field's node, with the look, the enemy trigger and the effects all sized from
 * one radius so that they agree. The equip is created with its detector and a pulse effect that
 * starts switched off, and the frost then follows the equip's state.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Content.Templates;

/// <summary>The damage field. It is painted on the ground, where it hides nothing, and its rim is where it ends.</summary>
internal static class AuraTemplate
{
    private const float Radius = 3.5f;

    public static readonly Template<DamageFieldEquip> AddOn = new("Aura", node =>
    {
        var rim = node.AddChild("Rim");
        rim.SetUniformScale(Radius);
        rim.Add(new MeshView(OrdnanceModels.AuraRim, Material.Mark) { Color = Palette.Ice.WithAlpha(0.75f) });
        rim.Add(new Spinner { DegreesPerSecond = 18 });

        node.Add(new SpotView(Brush.Wave, Palette.Blue.WithAlpha(0.4f), 2.1f * Radius));
        node.Add(new SpotView(Brush.Light, Palette.Blue.WithAlpha(0.3f), 3 * Radius));

        var aura = node.Add(new DamageFieldEquip
        {
            detector = node.AddEnemyDetector(Radius),
            pulseVFX = node.AddEffect(AddOnEffects.AuraPulse, Radius).SwitchedOff(),
        });
        // Frost shows only while the ratio is below zero, so a ratio of 0 leaves it hidden. The
        // condition reads the equip, which therefore has to exist first.
        node.AddShownWhile("Frost", () => aura.enemySlowRatio < 0).AddEffect(AddOnEffects.Frost, Radius);
        return aura;
    });
}
