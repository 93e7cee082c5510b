/*
 * Builds the hidden panel of debug shortcuts and the DebugTool that owns it. Add makes an outer
 * node for the tool, puts the panel on a canvas there, then turns a table of key, icon and action
 * into a column of buttons. A click runs the action from the table and plays the click sound.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Screens;

/// <summary>The developers' panel at the left edge of a run.</summary>
internal static class DebugScreen
{
    public static void Add(Node root)
    {
        var node = root.AddChild("DebugTool");
        var panel = node.AddCanvas(CanvasOrder.Developer).Panel().At(Anchor.Left, 48, -70).Wide(440)
            .AsColumn(gap: 8, padding: 20, Anchor.TopLeft).Hidden();
        // The tool sits on the outer node, so hiding the panel it gets as GUIRoot leaves its own
        // node alone. It must exist before the table below, because addEXP is bound to this
        // instance while the other actions are static.
        var tool = node.Add(new DebugTool { GUIRoot = panel.EaseIn(from: new Vector2(-60, 0)).Node });

        var top = panel.Row();
        top.Caption("Debug.Title").Flex();
        top.KeyHint("P");

        (string Key, string Icon, Action Do)[] shortCuts =
        [
            ("Debug.Money", Theme.CoinIcon, DebugTool.addMoney),
            ("Debug.Level", "ArrowUpBold", tool.addEXP),
            ("Debug.NoHurt", "Shield", DebugTool.heroNoHurt),
            ("Debug.NoEnemy", "Broom", DebugTool.noEnemy),
            ("Debug.FastProgress", "FastForward", DebugTool.fastProgress),
            ("Debug.FastMove", "RunFast", DebugTool.fastMove),
            ("Debug.Spider", "Spider", DebugTool.generateEnemy),
            ("Debug.Unlock", "LockOpenVariant", DebugTool.speacial),
        ];
        // The order of the table is the order on the panel. A new shortcut needs just a new entry,
        // whose key serves as both node name and label.
        foreach (var (key, icon, action) in shortCuts)
        {
            var button = panel.Tile().Named(key).High(52).AsRow(gap: 14, paddingX: 16, align: Anchor.Left);
            button.Icon(icon, 30, Theme.Amber);
            button.Label(key, 26);
            button.OnClick(action).OnClick(() => SoundType.Click.play(dodgeTime: 0));
        }
    }
}
