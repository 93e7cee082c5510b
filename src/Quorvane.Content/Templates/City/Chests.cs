/*
 * Builds a single chest that carries the models and auras of all kinds at once, with the looks and
 * auras made here switched off until something shows them. Kinds is the one table behind it: the
 * auras, unlock times and opening effects are drawn from it in the same order, so one index fits
 * all three arrays. A new kind therefore needs its row at the place that its ChestType has.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The one template of every chest, which holds the looks of all kinds.</summary>
public static class Chests
{
    /// <summary>
    /// Also sets the size of the aura's glow, 2.2 * 2.5 = 5.5, so the two grow together.
    /// </summary>
    private const float ZoneRadius = 2.5f;
    private const float ModelScale = 1.15f;

    private static readonly Brush GroundGlow = Brush.Disc with { Shape = BrushShape.Soft, Additive = 0.8f };

    /// <summary>In the order of <see cref="ChestReward.ChestType"/>.</summary>
    private static readonly Kind[] Kinds =
    [
        new(Seconds: 1.5f, Palette.Gold, ChestModels.Coin),
        new(Seconds: 1.5f, Palette.Mint, ChestModels.Cross),
        new(Seconds: 2, Color.Hex("#5AA8FF"), ChestModels.Chevrons),
        new(Seconds: 3, Palette.Orange),
        new(Seconds: 3, Color.Hex("#C894FF")),
        new(Seconds: 2, Palette.Cyan),
        new(Seconds: 4, Palette.Ice),
        new(Seconds: 2, Palette.Ivory),
    ];

    /// <summary>
    /// Gold whatever the kind, unlike the opening effect, which takes the kind's colour.
    /// </summary>
    private static readonly Template<VFXBase> Appearing =
        Vfx.Pooled("ChestAppearing", CityEffects.ChestOpeningOf(Palette.Gold), scale: 1.4f);

    public static readonly Template<ChestReward> Chest = new(nameof(Chest), node =>
    {
        var model = node.AddChild("Model");
        // The stand zone is lowered by hoverHeight, the height at which the chest floats, so that
        // it lies on the ground.
        return node.Add(new ChestReward
        {
            standProgress = node.AddStandZone(-Vector3.UnitY * ChestReward.hoverHeight, ZoneRadius, SiteModels.ChestDial, Palette.Gold),
            chestModelTrans = model,
            baseChestMeshRoot = AddLook(model, ChestModels.Chest),
            permanentMeshRoot = AddLook(model, ChestModels.Relic),
            summonMeshRoot = AddLook(model, ChestModels.Radio),
            moveChestKeyMeshRoot = AddLook(model, ChestModels.Key),
            tapesMeshRoot = AddLook(model, ChestModels.Cassette),
            teamMateMeshRoot = Mates.AddWaitingPlace(model),
            chestVFXs = [.. Kinds.Select(kind => AddAura(node, kind))],
            unlockTime = [.. Kinds.Select(kind => kind.Seconds)],
            doneVFXPrefab = [.. Kinds.Select(kind => kind.Opening)],
            appearVFXPrefab = Appearing,
        });
    });

    private static Node AddLook(Node model, Mesh mesh)
    {
        var look = model.AddChild(mesh.Name).SwitchedOff();
        look.SetUniformScale(ModelScale);
        look.Add(new MeshView(mesh) { Shadow = ShadowMode.Blob });
        return look;
    }

    // No particles: chests that the hero has passed by stay for the whole run, and must cost nothing out of sight.
    private static Node AddAura(Node chest, Kind kind)
    {
        // A child of the chest and not of its model, so that moving or hiding the model leaves the
        // aura alone.
        var aura = chest.AddChild("Aura").SwitchedOff();
        aura.Add(new SpotView(Brush.Light, Palette.Lamplight.WithAlpha(0.25f), 8));
        aura.Add(new SpotView(GroundGlow, kind.Color.WithAlpha(0.55f), 2.2f * ZoneRadius) { Pulse = 0.35f });
        aura.AddChild("Glint", new Vector3(-0.7f, 0.9f, 0))
            .Add(new SpotView(Brush.Star, kind.Color, 1.5f) { Pulse = 1, PulsesPerSecond = 0.8f, Spin = 60 });
        // Kinds without an emblem, such as the fourth, get just the lights.
        if (kind.Emblem is { } emblem)
            aura.AddChild("Emblem", new Vector3(0, 2.4f, 0)).Add(new MeshView(emblem) { Shadow = ShadowMode.None });
        return aura;
    }

    private sealed record Kind(float Seconds, Color Color, Mesh? Emblem = null)
    {
        /// <summary>
        /// Made once with its kind and then shared by every chest. Written with =&gt; it would make
        /// a new pooled template at each read.
        /// </summary>
        public Template<VFXBase> Opening { get; } = Vfx.Pooled("ChestOpening", CityEffects.ChestOpeningOf(Color));
    }
}
