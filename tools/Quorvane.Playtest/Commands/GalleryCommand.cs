/*
 * Picks shots by the start of their names and takes each in a studio of its own, which is disposed
 * before the next one opens. Errors are gathered from the log during the whole pass, so one
 * command run both makes the pictures and tells by its exit code whether the game complained.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Takes the <see cref="GalleryShots"/>, each in a fresh world.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> _only = new("--only") { Description = "Only the shots whose names begin with this.", DefaultValueFactory = _ => "" };
    private readonly Option<string> _language = new("--language") { DefaultValueFactory = _ => "English" };
    private readonly Option<Vector2Int> _size = new SizeOption();

    public GalleryCommand() : base("gallery", "Save a PNG of every screen, model sheet and effect, from the real renderer.")
    {
        Add(_folder);
        Add(_only);
        Add(_language.AcceptOnlyFromAmong([.. SettingPanel.languages]));
        Add(_size);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // The default is an empty prefix, which every name begins with, so the whole gallery is
        // taken. Case is ignored.
        var shots = GalleryShots.All.Where(shot => shot.Name.StartsWith(arguments.GetRequiredValue(_only), StringComparison.OrdinalIgnoreCase)).ToList();
        // Checked before the folder and the display are made, so a mistyped name leaves nothing
        // behind.
        if (shots.Count == 0)
        {
            Report.Progress($"No such shot. There are: {string.Join(", ", GalleryShots.All.Select(shot => shot.Name))}");
            return 1;
        }

        var errors = 0;
        // Subscribed before the first studio opens, so errors from setting one up count too.
        // Warnings and plain messages are passed over.
        Log.Written += entry =>
        {
            if (entry.Type is not (LogType.Error or LogType.Exception))
                return;
            errors++;
            Report.Progress(entry.ToString());
        };

        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder).FullName);
        using var display = OffscreenDisplay.StartIfNeeded();
        foreach (var shot in shots)
        {
            using var studio = new Studio(Path.Combine(folder.FullName, shot.Name), arguments.GetValue(_size), arguments.GetRequiredValue(_language));
            Log.Guard(() => studio.Take(shot));
        }

        return errors == 0 ? 0 : 1;
    }
}
