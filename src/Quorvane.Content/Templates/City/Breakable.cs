using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using static Quorvane.Game.Map.ChestReward;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Content.Templates;

/// <summary>A kind of building, prop or barrel: its model, the room that it takes and how it falls apart.</summary>
/// <param name="Mesh">The intact model, which faces +z.</param>
/// <param name="Size">The box that blocks the way.</param>
/// <param name="Debris">The colour of its pieces.</param>
public sealed record Breakable(Mesh Mesh, Vector3 Size, Color Debris)
{
    private const float BarrelHealth = 30;
    private const float PropHealth = 100;
    private const float BuildingHealth = 600;

    /// <summary>Anything lower leaves the hero's head in sight.</summary>
    private const float HidingHeight = 2.5f;

    /// <summary>So that it fades when it hides a side of the hero, not only his middle.</summary>
    private static readonly Vector3 HidingMargin = new(0.8f, 0, 0);

    public bool IsBuilding { get; init; }

    public bool Explodes { get; init; }

    /// <summary>For a round thing: it blocks only this far from its middle, whatever its <see cref="Size"/>.</summary>
    public float? Radius { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>What it looks like in BroodWar, if that is another model.</summary>
    public Mesh? Infested { get; init; }

    /// <summary>Adds lights and fires, which last as long as it does.</summary>
    public Action<Node>? Dress { get; init; }

    /// <summary>
    /// How it looks wherever it stands, whether it can be broken or is only looked at. Whatever can hide the hero gets
    /// the means to fade here, so that no kind is left without.
    /// </summary>
    /// <returns>The model, and the creep that may grow on it.</returns>
    public (MeshView Model, MeshView? Creep) AddLook(Node node)
    {
        var model = node.AddChild("Model").Add(new MeshView(Mesh) { Color = Tint });
        var creep = AddCreep(node);
        if (Size.Y > HidingHeight)
            node.AddOccluder(HidingMargin, creep is null ? [model] : [model, creep]);
        Dress?.Invoke(node);
        return (model, creep);
    }

    public GridObstruct AddTo(Node node)
    {
        var intact = node.AddChild("Intact");
        var (model, creep) = AddLook(intact);
        MeshView[] views = creep is null ? [model] : [model, creep];

        return node.Add(new GridObstruct
        {
            obsCollider = Radius is { } radius
                ? node.AddSolid(Layer.Obstacle, radius)
                : node.AddSolid(Layer.Obstacle, Size, Vector3.UnitY * Size.Y / 2),
            hitFlash = node.Add(new HitFlash { views = [.. views] }),
            meshs = views,
            destroyHideObs = [intact],
            destroyVFX =
                IsBuilding ? AddCollapse(node) : [node.AddEffect(CommonEffects.RubbleOf(Debris), MathF.Sqrt(Size.X / 2)).SwitchedOff()],
            ruinVFX = [(IsBuilding ? AddRuin(node) : AddScraps(node)).SwitchedOff()],
            nestHideObs = Infested is null ? [] : [model.Node],
            nestShowObs = creep is null ? [] : [creep.Node],
            originHealth = IsBuilding ? BuildingHealth : Explodes ? BarrelHealth : PropHealth,
            isBucket = Explodes,
            isBuild = IsBuilding,
            burstEnemyInfos = IsBuilding ? [new(CharacterType.NormalZomb, 4)] : [],
            burstChestInfos = IsBuilding ? [new(ChestType.gainMoney, 1), new(ChestType.gainHealth, 1)] : [],
            burstShop = IsBuilding,
        });
    }

    private MeshView? AddCreep(Node intact)
    {
        if ((IsBuilding ? CreepModels.Overgrowth : Infested) is not { } mesh)
            return null;

        var creep = intact.AddChild("Creep").SwitchedOff();
        if (IsBuilding)
            creep.LocalScale = Size / CreepModels.OvergrowthSize;
        return creep.Add(new MeshView(mesh) { Shadow = IsBuilding ? ShadowMode.None : ShadowMode.Cast });
    }

    private Node[] AddCollapse(Node node)
    {
        var scale = (Size.X + Size.Z) / 2 / RubbleModels.RuinSize;
        return
        [
            node.AddEffect(CityEffects.Collapse, scale).SwitchedOff(),
            node.AddEffect(CityEffects.MasonryOf(Debris), scale).SwitchedOff(),
        ];
    }

    private Node AddRuin(Node node)
    {
        var ruin = node.AddChild("Ruin");
        AddRubble(ruin, RubbleModels.Ruin, Size / RubbleModels.RuinSize, ShadowMode.Cast);
        ruin.AddEffect(CityEffects.Smoulder);
        ruin.Add(new SpotView(Brush.Light, Palette.Ember.WithAlpha(0.35f), Size.X) { Pulse = 0.4f, PulsesPerSecond = 0.7f });
        return ruin;
    }

    private Node AddScraps(Node node) =>
        AddRubble(node, RubbleModels.Scraps, Vector3.SquareRoot(Size / RubbleModels.ScrapsSize), ShadowMode.None);

    private Node AddRubble(Node parent, Mesh mesh, Vector3 spread, ShadowMode shadow)
    {
        var rubble = parent.AddChild("Rubble");
        rubble.LocalScale = spread with { Y = 1 };
        rubble.Add(new MeshView(mesh) { Color = Debris, Shadow = shadow });
        return rubble;
    }
}
