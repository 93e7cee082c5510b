/*
 * Starts the game as a child process on a scratch data folder, drives it through a virtual display
 * and judges it by its picture, exit code, standard error and save file. Start adds the data
 * folder to the variables a test gives. AssertRefuses covers the starts that must fail, and
 * PauseAndResume shows that a running game still draws and answers keys. Finish comes last, after
 * whatever makes the game close, and gives the exit code and the output.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Quorvane.Desktop.Hosting;

namespace Quorvane.Tests.Desktop;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string NoSound = "SDL_AUDIO_DRIVER=none";

    /// <summary>
    /// LANGUAGE is emptied so that the machine's own value cannot choose the language: the tests
    /// that use this look for English words on the screen.
    /// </summary>
    private static readonly string[] English = ["LANG=en_US.UTF-8", "LC_ALL=en_US.UTF-8", "LANGUAGE="];

    // Shares of the picture that are not dark: the pause menu dims nearly all of the street.
    private const float StreetLit = 0.5f;
    /// <summary>
    /// Between 0.3 and 0.5 a picture counts as neither street nor menu, so a half-dimmed one is
    /// waited out.
    /// </summary>
    private const float PauseMenuLit = 0.3f;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's save.
    /// </summary>
    private readonly ScratchFolder _data = new();

    private string SavePath => Path.Combine(_data.Path, "KeshData");

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--help", "--scene")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        // No display variable is given here, so an option that opened a window first would fail.
        using var game = Start([option]);
        var (exitCode, output, _) = game.Finish();

        Assert.Equal(0, exitCode);
        Assert.Matches(pattern, output);
    }

    /// <summary>
    /// Two underscores in a variable stand for the colon between section and key, so Mail__port has
    /// to be reported as Mail:port. 70000 is a number, but past the highest port, 65535.
    /// </summary>
    [Theory]
    [InlineData("Mail__port=many", "Mail:port")]
    [InlineData("Mail__port=70000", "Mail:port")]
    [InlineData("DeveloperKeys=maybe", "DeveloperKeys")]
    [InlineData("Save__currentKey=c2hvcnQ=", "Save:currentKey")]
    [InlineData("Save__currentIV=?", "Save:currentIV")]
    [InlineData("Backend__BaseUrl=nowhere", "Backend:BaseUrl")]
    public void A_malformed_setting_is_named(string variable, string name) => AssertRefuses(name, [], "QUORVANE_" + variable);

    /// <summary>Without a runtime folder, Wayland's library would complain before the game if it were asked to connect.</summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_display_it_says_so(bool withRuntimeFolder)
    {
        // The folder is empty, so it holds no Wayland socket to connect to.
        using var runtimeFolder = new ScratchFolder();

        AssertRefuses("no display", [], withRuntimeFolder ? [$"XDG_RUNTIME_DIR={runtimeFolder.Path}"] : []);
    }

    [LinuxFact]
    public void Without_OpenGL_3_3_it_says_so()
    {
        using var display = new VirtualDisplay();

        // Mesa then reports OpenGL 2.1, whatever it could really do.
        AssertRefuses("OpenGL 3.3", [], display.Variable, "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    [LinuxFact]
    public void With_a_graphics_driver_that_cannot_be_loaded_it_says_so_after_the_driver()
    {
        using var display = new VirtualDisplay();
        using var game = Start([], display.Variable, NoSound, "LIBGL_DRIVERS_PATH=/nowhere");
        var (exitCode, _, errors) = game.Finish();

        // Without a handler of its own, the X library would end the program on the failed context with a protocol error.
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, exitCode);
        // The game's own message has to be the last line, with nothing but the driver's complaints
        // before it; the detail about X goes to the log.
        Assert.Contains("OpenGL 3.3", lines[^1]);
        Assert.All(lines[..^1], line => Assert.StartsWith("libGL error", line));
        Assert.Contains("An X request failed", File.ReadAllText(Path.Combine(_data.Path, "Quorvane.log")));
    }

    [LinuxFact]
    public void An_unknown_scene_is_named()
    {
        using var display = new VirtualDisplay();

        AssertRefuses("Nowhere", ["--scene", "Nowhere"], display.Variable, NoSound);
    }

    [LinuxFact]
    public void In_a_real_window_a_run_is_drawn_paused_by_a_key_and_saved_on_closing()
    {
        using var display = new VirtualDisplay();
        using var game = Start(["--scene", "GameScene"], display.Variable, NoSound);

        PauseAndResume(display, game);
        // A save may have been written during play. With it gone, the file found at the end can
        // only come from closing.
        File.Delete(SavePath);
        game.Terminate();
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.True(File.Exists(SavePath), "Closing wrote no save.");
    }

    /// <summary>
    /// Turkish gives English, so a language the game does not offer must still leave a valid choice
    /// in the save.
    /// </summary>
    [LinuxTheory]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("tr_TR.UTF-8", "English")]
    public void Under_a_foreign_locale_it_plays_and_closing_the_window_writes_the_save(string locale, string language)
    {
        // Alt+F4 is the window manager's key, so without one nothing would close the window.
        using var display = new VirtualDisplay(withWindowManager: true);
        using var game = Start(["--scene", "GameScene"], display.Variable, NoSound, $"LANG={locale}", $"LC_ALL={locale}", "LANGUAGE=");

        display.WaitFor(game, "the street", lit => lit > StreetLit);
        // The key goes to the focused window, and a drawn street does not yet mean that the game's
        // has the focus.
        display.WaitForFocus(game);
        File.Delete(SavePath);
        display.Send("key alt+F4");
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        // The game had these settings in its own process; this one has to load them for itself
        // before it reads the save.
        AppSettings.current = SettingsLoader.Load();
        Assert.Equal(language, (string?)JsonNode.Parse(DataEncryptFunc.LoadStringData(SavePath)!)!["language"]);
    }

    [LinuxFact]
    public void On_Wayland_the_title_shows_its_words_and_answers_a_key_and_a_click()
    {
        // With no X display in reach, only Wayland can show the window, and SDL finds it as on a player's desktop.
        using var desktop = new WaylandDesktop();
        using var game = Start([], [NoSound, "LANG=en_US.UTF-8", "LC_ALL=en_US.UTF-8", "LANGUAGE=", .. desktop.Variables]);

        // A new player is asked for a name over the title, and Enter takes the one offered.
        string[] namePanel = ["Your", "name", "ranked", "dice"];
        desktop.Display.WaitForWords(game, namePanel);
        desktop.Display.Send("key Return");
        // The title lies behind the name panel, so its words alone do not prove that the panel has
        // closed; the panel's words must be gone too. The result gives each word's place, and that
        // of Quit is clicked.
        var quit = desktop.Display.WaitForWords(game, ["Play", "Ranking", "Settings", "About", "Quit"], gone: namePanel)["Quit"];
        desktop.Display.Send($"mousemove {quit.X} {quit.Y} click 1");
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.True(File.Exists(SavePath), "Quitting wrote no save.");
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void With_a_read_only_data_folder_it_plays_on_and_says_that_it_cannot_save()
    {
        // The folder can be listed and entered but not written. Root would pass over these
        // permissions, hence the unprivileged game below.
        File.SetUnixFileMode(_data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var display = new VirtualDisplay();
        using var game = ChildProcess.UnprivilegedGame(
            ["--scene", "GameScene"], $"QUORVANE_DataFolder={_data.Path}", display.Variable, NoSound);

        PauseAndResume(display, game);
        game.Terminate();
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(0, exitCode);
        Assert.All(errors.Trim().Split('\n'), line => Assert.Contains("could not be saved", line));
        // Not even a temporary file may be left behind.
        Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
    }

    /// <summary>Each disk is a small one of the game's own, which only it sees and which goes with it.</summary>
    [LinuxRootTheory]
    [InlineData("full", "the disk is full", new[] { "disk", "full" })]
    [InlineData("read-only", "the disk of {0} is read-only", new[] { "folder", "written" })]
    [InlineData("immutable", "{0}/KeshData may not be written", new[] { "folder", "written" })]
    public void On_a_disk_that_refuses_the_save_the_game_plays_on_and_says_once_why(string disk, string reason, string[] words)
    {
        // Takes the mount point as $1 and the kind of disk as $2, and shifts both away so that the
        // rest goes to dotnet. Filling the disk ends with dd failing, which "|| true" keeps from
        // stopping the script under "set -e". The immutable save is created first, since the flag
        // would forbid it afterwards. With exec the game takes the shell's place, so a signal to
        // this process reaches the game itself.
        const string MakeDisk = """
            set -e
            mount -t tmpfs -o size=2m tmpfs "$1"
            mkdir "$1/Quorvane"
            case $2 in
            full) dd if=/dev/zero of="$1/filler" bs=64k 2>/dev/null || true ;;
            read-only) mount -o remount,ro "$1" ;;
            immutable) : >"$1/Quorvane/KeshData" && chattr +i "$1/Quorvane/KeshData" ;;
            esac
            shift 2
            exec dotnet "$@"
            """;
        var folder = Path.Combine(_data.Path, "Quorvane");
        using var display = new VirtualDisplay();
        // The private mount namespace keeps the disk out of sight of the rest of the machine. The
        // "sh" after the script becomes $0, which makes the data path $1 and the disk $2.
        using var game = new ChildProcess(
            "unshare",
            ["--mount", "--propagation", "private", "sh", "-c", MakeDisk, "sh", _data.Path, disk, ChildProcess.GamePath, "--scene", "GameScene"],
            [$"QUORVANE_DataFolder={folder}", display.Variable, NoSound, .. English]);

        // The folder fills {0} where the reason has it; "the disk is full" has none and stays as
        // it is.
        AssertTellsOnceWhy(display, game, string.Format(CultureInfo.InvariantCulture, reason, folder), words);
    }

    [LinuxFact]
    public void A_data_folder_that_is_a_file_is_named_in_one_line_and_the_game_plays_on()
    {
        var folder = Path.Combine(_data.Path, "Quorvane");
        File.WriteAllText(folder, "the player's own");
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(["--scene", "GameScene"], [$"QUORVANE_DataFolder={folder}", display.Variable, NoSound, .. English]);

        AssertTellsOnceWhy(display, game, $"the data folder {folder} is a file, not a folder", ["folder", "written"]);
        // The file in the way belongs to the player, so the game must not replace it with a
        // folder.
        Assert.Equal("the player's own", File.ReadAllText(folder));
    }

    [LinuxFact]
    public void A_second_copy_on_the_same_data_folder_is_turned_away_in_one_line_and_the_first_plays_on()
    {
        using var display = new VirtualDisplay();
        using var first = Start(["--scene", "GameScene"], display.Variable, NoSound);
        // The first copy must be up before the second starts, or it would be open which of them is
        // turned away.
        display.WaitFor(first, "the street", lit => lit > StreetLit);

        using var second = Start(["--scene", "GameScene"], display.Variable, NoSound);
        var (exitCode, _, errors) = second.Finish();

        Assert.Equal(1, exitCode);
        Assert.Equal($"Quorvane is already running with the data folder {_data.Path}.", errors.Trim());
        PauseAndResume(display, first);
    }

    [LinuxFact]
    public void A_save_that_another_program_holds_keeps_every_coin_while_the_game_plays_on()
    {
        AppSettings.current = SettingsLoader.Load();
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        DataEncryptFunc.SaveStringData(SavePath, $$"""{"gameVersion":"{{Application.Version}}","goldNum":1234,"userName":"Robin"}""");
        var intact = File.ReadAllBytes(SavePath);
        // FileShare.None shuts the game out of the file for as long as this stream is open.
        using var held = new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.None);
        using var display = new VirtualDisplay();
        using var game = Start(["--scene", "GameScene"], display.Variable, NoSound);

        PauseAndResume(display, game);
        // The game plays on with the file free again: it never read the 1234 coins, so a save now
        // would wipe them out.
        held.Dispose();
        PauseAndResume(display, game);
        game.Terminate();
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(0, exitCode);
        // One line for the whole run, although the game plays on for a while and then closes.
        Assert.Single(errors.Split('\n'), line => line.Contains("save file cannot be read just now", StringComparison.Ordinal));
        Assert.Equal(intact, File.ReadAllBytes(SavePath));
        // Nor may a file with a further ending beside the save be left over.
        Assert.DoesNotContain(Directory.GetFiles(_data.Path), file => file.Contains("KeshData.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The player is told on screen, the game plays on, and standard error has one line that says why, and one as the game
    /// closes with what it could not write.
    /// </summary>
    private static void AssertTellsOnceWhy(VirtualDisplay display, ChildProcess game, string reason, string[] words)
    {
        display.WaitForWords(game, [.. words, "saved"]);
        PauseAndResume(display, game);
        game.Terminate();
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(0, exitCode);
        // Collection also checks the count: exactly two lines, in this order, so a message
        // repeated at each attempt to save would fail.
        Assert.Collection(
            errors.Trim().Split('\n'),
            first => Assert.StartsWith($"[Error] The game could not be saved: {reason}", first),
            last => Assert.StartsWith($"[Error] The game closed with progress that could not be saved: {reason}", last));
    }

    /// <summary>
    /// Needs a game that is in the street or on its way there, and leaves it there, so it can be
    /// called again. Each wait comes before the next key, or both presses of Escape could fall into
    /// the same screen. A share of exactly 0 is a picture with nothing lit, which must not pass for
    /// the menu.
    /// </summary>
    private static void PauseAndResume(VirtualDisplay display, ChildProcess game)
    {
        display.WaitFor(game, "the street", lit => lit > StreetLit);
        display.Send("key Escape");
        display.WaitFor(game, "the pause menu", lit => lit is > 0 and < PauseMenuLit);
        display.Send("key Escape");
        display.WaitFor(game, "the street again", lit => lit > StreetLit);
    }

    private ChildProcess Start(string[] arguments, params string[] variables) =>
        ChildProcess.Game(arguments, [$"QUORVANE_DataFolder={_data.Path}", .. variables]);

    /// <summary>
    /// A refusal is exit code 1 and a single line that holds the reason in upper or lower case; a
    /// stack trace or a second message fails the test.
    /// </summary>
    private void AssertRefuses(string reason, string[] arguments, params string[] variables)
    {
        using var game = Start(arguments, variables);
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(
            reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.OrdinalIgnoreCase);
    }
}
