/*
 * Sets the version text and hides each web button whose configured address is not https, once,
 * when the panel is created. The click handlers go through openLink, which tests the address again
 * before opening it. The store page opens through the Steam overlay instead. The list of thanks
 * starts hidden, and showThanksListPanel toggles it.
 */
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Services;

namespace Quorvane.Screens.Menu;

/// <summary>The version, the makers' pages on the web, and the list of thanks.</summary>
public sealed class AboutPanel : MenuPanel
{
    public required Label VerInfoText { get; init; }
    public required Button videoBtn { get; init; }
    public required Button socialBtn { get; init; }
    public required Button thanksBtn { get; init; }
    public required Node thanksListPanel { get; init; }
    public required Button thanksCloseBtn { get; init; }

    private static AboutSettings links => AppSettings.current.about;

    public static void onClickBlibli() => openLink(links.videoChannelUrl);

    public static void onClickTwitter() => openLink(links.socialProfileUrl);

    public static void onClickSteam() => FacepunchSteamworksInstance.instance.openStoreOverlay();

    public override void init() => thanksListPanel.Active = false;

    public override Selectable getBeginSelectable() => thanksBtn;

    public void showThanksListPanel(bool show)
    {
        thanksListPanel.Active = show;
        // The focus goes to the close button as the list opens and back to the thanks button as it
        // closes.
        mainMenu.sController.setCurFocusSelect(show ? thanksCloseBtn : thanksBtn);
        MainMenu.playOpenSound(show);
    }

    protected override void OnCreate()
    {
        VerInfoText.Text = "Ver: - " + Application.Version;
        videoBtn.Node.Active = isSecure(links.videoChannelUrl);
        socialBtn.Node.Active = isSecure(links.socialProfileUrl);
    }

    /// <summary>
    /// An empty or relative address fails to parse as absolute, and http fails on the scheme, so
    /// both give false.
    /// </summary>
    private static bool isSecure(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    private static void openLink(string address)
    {
        if (isSecure(address))
            Application.OpenLink(address);
    }
}
