/*
 * Builds the panel in which a player types or rolls a name, and wires it to the RandNamePanel that
 * is returned. The widgets come first, then the links for moving the focus, then the panel
 * component that receives the widgets, and last the handlers that call into that component.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The panel that greets a new player and asks for a name.</summary>
internal static class NameScreen
{
    private const float Width = 1060;
    private const float FieldHeight = 68;

    public static RandNamePanel Add(Canvas canvas)
    {
        // The panel is looked up when the sheet is closed and not captured here, because it is
        // created only further down.
        var sheet = MenuSheet.Add(canvas, "NamePanel.Title", "CardAccountDetails", Width, menu => menu.UserNameRoot.Require<RandNamePanel>().OnClose());
        var page = sheet.Body.Row(gap: 32);
        page.Shape(Theme.Face).Sized(200, 200).Icon($"Hero.{MenHeroes.Ranger.Name}", size: 0).Stretched(Theme.EdgeWidth);

        var form = page.Column(gap: 24).Flex();
        form.Paragraph("NamePanel.Hint", 30);
        var entry = form.Row();
        var field = entry.TextField("NamePanel.Placeholder", width: 676);
        field.Node.Add(new Mask());
        var random = entry.IconButton("DiceMultiple", FieldHeight);
        var rule = form.Paragraph(size: 24, color: Theme.Quiet);
        // Both lines start without text. The panel gets them as ruleText and problemText.
        var problem = form.Paragraph(size: 24, color: Theme.Warning);

        var confirm = sheet.Body.Row(align: Anchor.Right).AmberButton("NamePanel.Confirm");
        FocusLinks.Row(field, random);
        // The field is not part of this column, so its ways up and down, and the way back to it
        // from the confirm button, are set by hand just below.
        FocusLinks.Column(sheet.Close, random, confirm);
        (field.Up, field.Down, confirm.Left) = (sheet.Close, confirm, field);

        var panel = sheet.Root.Node.Add(new RandNamePanel { InputName = field, confirmBtn = confirm, ruleText = rule, problemText = problem });
        random.OnClick(panel.OnClickRandName).OnClick(MainMenu.playChooseSound);
        confirm.OnClick(panel.confirmName);
        // Confirming in the field presses the button instead of calling confirmName directly, so
        // both ways run the same handlers.
        field.Confirmed += confirm.Submit;
        return panel;
    }
}
