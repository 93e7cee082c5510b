using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Screens.Menu;

/// <summary>The chosen hero as the menu shows them: one of several figures, with the chosen gun in hand.</summary>
public sealed class HeroAvatar : Component
{
    /// <summary>The street's lamps would brighten even a black figure.</summary>
    private static readonly Material s_unlit = Material.Lit with { Shading = 0 };

    private MeshView? _gun;

    public required IReadOnlyDictionary<EquipFactory.MainWeaponType, Mesh> guns { get; init; }

    public Node? figure { get; private set; }

    public void show(Node next, bool isLock)
    {
        figure?.Active = false;
        figure = next;
        figure.Active = true;
        _gun = figure.GetInChildren<BoneSocket>()!.Node.Require<MeshView>();
        foreach (var view in figure.AllInChildren<MeshView>())
            (view.Color, view.Material) = isLock ? (Color.Black, s_unlit) : (Color.White, Material.Lit);
    }

    protected override void OnLateFrame() => _gun?.Mesh = guns[Hero.mainWeaponType];
}
