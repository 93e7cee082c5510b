namespace Quorvane.Tests.Content;

/// <summary>The code of the rules, the screens and the content, for the checks that something is in use.</summary>
internal static class SourceCode
{
    private static readonly string[] Projects = ["Quorvane.Game", "Quorvane.Screens", "Quorvane.Content"];

    /// <summary>Every line that is no comment, outside the folders of the given names.</summary>
    public static IEnumerable<string> Lines(params string[] exceptFolders)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "play.sh")))
            root = root.Parent ?? throw new InvalidOperationException("The tests must run inside the project's folder.");

        return from project in Projects
               let folder = Path.Combine(root.FullName, "src", project)
               from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
               where !Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar).Intersect(["obj", .. exceptFolders]).Any()
               from line in File.ReadLines(file)
               where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
               select line;
    }
}
