// A process has one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvane.Tests.Support;

/// <summary>Gives each test an empty world on a stepped clock, and fails it on an error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _errors = [];

    protected EngineTest()
    {
        World = new World(Platform);
        Log.Written += Record;
        Rng.Rules.Seed(1);
        Rng.Looks.Seed(1);
    }

    protected World World { get; }

    protected HeadlessPlatform Platform { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        if (Directory.Exists(Platform.DataFolder))
            Directory.Delete(Platform.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Take(3)));
    }

    protected Node NewNode(string name = "Node", Vector3 position = default) => World.Add(new Node(name) { Position = position });

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Frame(FrameSeconds);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Frames that are exactly one physics step long.</summary>
    protected void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Frame(Time.Step);
    }

    /// <summary>The errors and exceptions logged so far, which then no longer fail the test.</summary>
    protected LogEntry[] TakeErrors()
    {
        LogEntry[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception)
            _errors.Add(entry);
    }
}
