using Quorvane.Tests.Desktop;

namespace Quorvane.Tests.Game;

// One seed and one input give one run only while the rules and the screens neither draw from a generator of their own,
// nor read a clock, nor run code on the finalizer's thread. A project that opts in, as those two do, does not build with
// any of them: here a small one that opts in is built with one planted.
public sealed class BanTests : IDisposable
{
    private readonly DirectoryInfo _root = FindRoot();
    private readonly string _name = "BanCheck" + Guid.NewGuid().ToString("N")[..8];

    [Theory]
    [InlineData("public static int roll() => new System.Random().Next();", "error RS0030: The symbol 'Random' is banned")]
    [InlineData("~Planted() { }", "error : A finalizer runs on another thread")]
    public void A_project_of_the_game_s_own_code_does_not_build_with(string member, string refusal)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Scratch, _name));
        File.WriteAllText(
            Path.Combine(folder.FullName, _name + ".csproj"),
            """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <BanNondeterminism>true</BanNondeterminism>
                <!-- What lies among the build's output is left out by default. -->
                <EnableDefaultCompileItems>false</EnableDefaultCompileItems>
              </PropertyGroup>
              <ItemGroup>
                <Compile Include="Planted.cs" />
              </ItemGroup>
            </Project>
            """);
        File.WriteAllText(Path.Combine(folder.FullName, "Planted.cs"), $"public sealed class Planted\n{{\n    {member}\n}}\n");

        using var build = new ChildProcess(
            "dotnet", ["build", folder.FullName, "--nologo", "-nodeReuse:false", "-p:UseSharedCompilation=false"]);
        var (exitCode, output, _) = build.Finish();

        Assert.True(output.Contains(refusal, StringComparison.Ordinal), output);
        Assert.NotEqual(0, exitCode);
    }

    private string Artifacts => Path.Combine(_root.FullName, "artifacts");

    // Inside the project's folder, so that its settings and package versions hold for the planted project too.
    private string Scratch => Path.Combine(Artifacts, "checks");

    public void Dispose()
    {
        string[] made = [Path.Combine(Scratch, _name), Path.Combine(Artifacts, "bin", _name), Path.Combine(Artifacts, "obj", _name)];
        foreach (var folder in made.Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);
    }

    private static DirectoryInfo FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quorvane.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The tests must run inside the project's folder.");
        return root;
    }
}
