/*
 * Builds the about panel and the list of thanks as two menu sheets, the second nested in the
 * first. Add lays out the page, links its buttons for focus, has AddThanks make the list, and then
 * puts an AboutPanel on the outer sheet's root with references to the parts of both. Clicks on the
 * thanks button and on the list's close button go through the main menu to that AboutPanel, so the
 * menu must hold it by then.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The about panel, and the list of thanks that opens over it.</summary>
internal static class AboutScreen
{
    private const float Width = 1000;

    /// <summary>Room for the longest name of a library.</summary>
    private const float NameWidth = 520;

    private static readonly (string Names, string UseKey)[] Libraries =
    [
        (".NET", "About.Runtime"),
        ("SDL, SDL3-CS", "About.Window"),
        ("Silk.NET", "About.Drawing"),
        ("Skia, SkiaSharp", "About.Glyphs"),
        ("Material.Icons", "About.Icons"),
        ("MailKit, MimeKit, BouncyCastle", "About.Mail"),
        ("Sep", "About.Tables"),
        ("System.CommandLine", "About.CommandLine"),
        ("Microsoft.Extensions.Configuration", "About.Settings"),
    ];

    public static AboutPanel Add(Canvas canvas)
    {
        var sheet = MenuSheet.Add(canvas, "GameMenu.About", "InformationOutline", Width, menu => menu.openAboutPanel(false));
        var page = sheet.Body.Column(gap: 18, Anchor.Top);
        page.Icon(Logo.Name, size: 0).Sized(720, 180);
        var version = page.Label(color: Theme.Quiet);
        page.Paragraph("About.Story", 30);
        page.Area("Gap").High(8);

        var buttons = page.Row(gap: 16);
        var video = buttons.Button("About.Video", "PlayCircle", Theme.Amber).OnClick(AboutPanel.onClickBlibli);
        var thanks = buttons.Button("About.Thanks", "Heart", Theme.Health);
        var social = buttons.Button("About.Social", "Forum", Theme.Amber).OnClick(AboutPanel.onClickTwitter);
        FocusLinks.Row(video, thanks, social);
        // The close button can lead down to one button only, and the next line ties it to the
        // middle one. The outer two just get their way up here.
        video.Up = social.Up = sheet.Close;
        FocusLinks.Column(sheet.Close, thanks);

        var list = AddThanks(sheet.Root);
        thanks.Calls(menu => menu.aboutPanel.showThanksListPanel(true));
        return sheet.Root.Node.Add(new AboutPanel
        {
            VerInfoText = version,
            videoBtn = video,
            socialBtn = social,
            thanksBtn = thanks,
            thanksListPanel = list.Root.Node,
            thanksCloseBtn = list.Close,
        });
    }

    /// <summary>
    /// Parented to the about sheet's root, not to the canvas, so the list belongs to the panel that
    /// it covers.
    /// </summary>
    private static MenuSheet AddThanks(UiRect parent)
    {
        var sheet = MenuSheet.Add(parent, "About.Thanks", "Heart", Width, menu => menu.aboutPanel.showThanksListPanel(false));
        sheet.Body.Paragraph("About.ThanksIntro");
        foreach (var (names, useKey) in Libraries)
        {
            var row = sheet.Body.Row();
            // The names are shown as they stand, while the use is looked up by key. The fixed
            // width starts every use at the same x; of the sheet's inner 1000 - 2 * 36 = 928, it
            // leaves 408 less the row's gap.
            row.Label(size: 32, color: Theme.Gold).Showing(names).Wide(NameWidth);
            row.Paragraph(useKey).Flex();
        }

        return sheet;
    }
}
