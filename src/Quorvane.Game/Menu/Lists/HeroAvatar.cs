namespace Quorvane.Game.Menu;

/// <summary>The chosen hero as the menu shows them: one of several figures, with the chosen gun in hand.</summary>
public sealed class HeroAvatar : Component
{
    private MeshView? _gun;

    public required IReadOnlyDictionary<EquipFactory.MainWeaponType, Mesh> guns { get; init; }

    public Node? figure { get; private set; }

    public void show(Node next, Color tint)
    {
        figure?.Active = false;
        figure = next;
        figure.Active = true;
        _gun = figure.GetInChildren<BoneSocket>()!.Node.Require<MeshView>();
        foreach (var view in figure.AllInChildren<MeshView>())
            view.Color = tint;
    }

    protected override void OnLateFrame() => _gun?.Mesh = guns[Hero.mainWeaponType];
}
