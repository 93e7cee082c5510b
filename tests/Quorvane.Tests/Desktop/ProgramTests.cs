using Quorvane.Playtest;

namespace Quorvane.Tests.Desktop;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly ScratchFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--help", "--scene")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        using var game = Start([option]);
        var (exitCode, output, _) = game.Finish();

        Assert.Equal(0, exitCode);
        Assert.Matches(pattern, output);
    }

    [Theory]
    [InlineData("Mail__port=many", "Mail:port")]
    [InlineData("Mail__port=70000", "Mail:port")]
    [InlineData("DeveloperKeys=maybe", "DeveloperKeys")]
    [InlineData("Save__currentKey=c2hvcnQ=", "Save:currentKey")]
    [InlineData("Save__currentIV=?", "Save:currentIV")]
    [InlineData("Backend__BaseUrl=nowhere", "Backend:BaseUrl")]
    public void A_malformed_setting_is_named(string variable, string name) => AssertRefuses(name, [], "QUORVANE_" + variable);

    [LinuxFact]
    public void Without_a_display_it_says_so() => AssertRefuses("no display", []);

    [LinuxFact]
    public void Without_OpenGL_3_3_it_says_so()
    {
        using var display = new VirtualDisplay();

        AssertRefuses("OpenGL 3.3", [], display.Variable, "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    private ChildProcess Start(string[] arguments, params string[] variables) =>
        ChildProcess.Game(arguments, [$"QUORVANE_DataFolder={_data.Path}", .. variables]);

    private void AssertRefuses(string reason, string[] arguments, params string[] variables)
    {
        using var game = Start(arguments, variables);
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.OrdinalIgnoreCase);
    }
}
