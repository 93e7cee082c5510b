/*
 * Checks, against a platform that records opened links, which addresses the application passes on,
 * and that closing notifies its listeners a single time.
 */
namespace Quorvane.Tests.Engine.Platforms;

public sealed class ApplicationTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/page", 1)]
    [InlineData("", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void Only_web_addresses_are_opened(string address, int opened)
    {
        Application.OpenLink(address);

        Assert.Equal(opened, Platform.OpenedLinks.Count);
    }

    [Fact]
    public void The_closing_notice_is_given_once_and_outlasts_a_failing_listener()
    {
        var saves = 0;
        // The failing listener is added first, so the save counts only if its exception is caught
        // per listener; the single logged error shows that the second Close did not call it again.
        Application.Closing += () => throw new IOException("disk full");
        Application.Closing += () => saves++;

        Application.Close();
        Application.Close();

        Assert.Equal(1, saves);
        Assert.Single(TakeErrors());
    }
}
