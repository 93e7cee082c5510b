namespace Quorvane.Playtest;

/// <summary>
/// The game on a throw-away data folder, where playthroughs follow one another as a player's sittings do: each begins
/// with the save that the last one left.
/// </summary>
public sealed class Sittings : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly World _world;
    private readonly GameRig _game;

    private Sittings()
    {
        _world = new World(new HeadlessPlatform { DataFolder = _data.Path });
        _game = new GameRig(_world);
    }

    public static Sittings Headless() => new();

    public RunReport Play(Plan plan) => new Playthrough(_game, plan).Play();

    public void Dispose()
    {
        _game.Dispose();
        _world.Dispose();
        _data.Dispose();
    }
}
