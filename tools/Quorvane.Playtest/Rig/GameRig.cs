namespace Quorvane.Playtest;

/// <summary>
/// The real game in a world that is stepped by hand, with or without a window. Tests start it on a world of their own,
/// and the tools in a <see cref="Sandbox"/>. The world's data folder must be a throw-away one: the rig's saves do not
/// open under the shipped key.
/// </summary>
public sealed class GameRig : IDisposable
{
    public const string PlayerName = "Robin Tester";

    private readonly World _world;

    /// <summary>Starts the game's services. No scene is loaded yet.</summary>
    public GameRig(World world, AppSettings? settings = null)
    {
        _world = world;
        AppSettings.current = settings ?? Settings;
        GameContent.Install(world);
    }

    /// <summary>Settings that contact no one, whatever the environment says.</summary>
    public static AppSettings Settings { get; } = new()
    {
        save = new SaveSettings
        {
            currentKey = Convert.ToBase64String("a key for playtests, not players"u8),
            currentIV = Convert.ToBase64String("throw-away saves"u8),
        },
    };

    /// <summary>Goes straight into a run, ending the one under way. Its first frame has not run yet.</summary>
    public GamePlayInstance StartRun(RunSetup? setup = null)
    {
        GamePlayInstance.instance?.unInit();
        MainMenu.s_inFirstState = false;
        (setup ?? new RunSetup()).Apply();
        _world.Scenes.LoadNow(SceneNames.game);
        return GamePlayInstance.instance!;
    }

    /// <summary>Goes straight to the title screen, ending the run under way.</summary>
    /// <param name="firstVisit">Whether a save without a name is asked for one, as a new player is. Otherwise it is given one.</param>
    public MainMenu OpenMenu(bool firstVisit = false)
    {
        if (!firstVisit)
            DataSave.instance.UserName ??= PlayerName;

        GamePlayInstance.instance?.unInit();
        MainMenu.s_inFirstState = true;
        _world.Scenes.LoadNow(SceneNames.menu);
        return MainMenu.instance!;
    }

    /// <summary>Closes the game as a player would, and puts back what would outlive the world. The world itself is its maker's.</summary>
    public void Dispose()
    {
        Application.Close();
        new RunSetup().Apply();
        MainMenu.s_inFirstState = true;
        DebugTool.reset();
    }
}
