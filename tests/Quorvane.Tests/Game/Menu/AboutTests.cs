/*
 * Gives the About panel an https and an http link, and checks that only the first is opened, even
 * when the other handler is called directly.
 */
namespace Quorvane.Tests.Game.Menu;

public sealed class AboutTests() : MenuTest(GameRig.Settings with
{
    about = new AboutSettings { videoChannelUrl = "https://example.org/videos", socialProfileUrl = "http://example.org/insecure" },
})
{
    [Fact]
    public void Only_a_secure_link_is_shown_and_opened()
    {
        OpenTitle();
        Click(ButtonOf("GameMenu.About"));
        Click(Menu.aboutPanel.videoBtn);
        AboutPanel.onClickTwitter();

        Assert.False(Menu.aboutPanel.socialBtn.IsLive);
        Assert.Equal([new Uri("https://example.org/videos")], Platform.OpenedLinks);
    }
}
