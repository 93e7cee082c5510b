using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The marks that lead to towers and chests, and the icons by which goals are known all over the HUD.</summary>
internal static class GoalMarks
{
    public const string TowerIcon = "RadioTower";
    public const string FinalIcon = "Helicopter";
    public const string NestIcon = "Virus";
    public const string TrackerIcon = "Skull";
    public const string CoreIcon = "ShieldHome";
    public const string ShopIcon = "Storefront";
    public const string KeyIcon = "KeyVariant";

    public static readonly Color KeyColor = Color.Hex("#FFF1B3");

    public static readonly Template<DestArrowGUI> Destination = Mark(TowerIcon, Theme.Objective, size: 56);
    public static readonly Template<DestArrowGUI> Chest = Mark("TreasureChest", Theme.Gold, size: 46);
    public static readonly Template<DestArrowGUI> KeyChest = Mark(KeyIcon, KeyColor, size: 46);

    private static Template<DestArrowGUI> Mark(string icon, Color color, float size) => new($"{icon}Mark", node =>
    {
        var mark = node.AsWidget().Sized(size, size);
        node.Add(new Image { Color = Theme.Panel, Radius = Image.Round, Border = (2.5f, color) });

        // The point of the glyph fills only the middle of its box: five 24ths of its width and ten of its height.
        var arrow = mark.Area("Arrow").Stretched();
        var glyph = size * 1.3f;
        var tip = arrow.Area("Tip").Sized(glyph * 5 / 24, glyph * 10 / 24).At(Anchor.Right, 11 + glyph / 48, pivot: Anchor.Center);
        tip.Icon("MenuRight", glyph, color).At(Anchor.Center, -glyph / 48);

        return node.Add(new DestArrowGUI
        {
            cg = mark.Group(),
            arrowTrans = arrow.Node,
            arrowTip = tip,
            iconImage = mark.Icon(icon, size * 0.62f, color),
            distText = mark.Label(size: 24).Outlined().At(Anchor.Center, y: -size / 2 - 18),
        });
    });
}
