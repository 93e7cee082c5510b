// A process has one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvane.Tests.Support;

/// <summary>Gives each test an empty world on a stepped clock, and fails it on an error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly ErrorWatch _errors = new();

    protected EngineTest()
    {
        World = new World(Platform);
        Rng.Rules.Seed(1);
        Rng.Looks.Seed(1);
    }

    protected World World { get; }

    protected HeadlessPlatform Platform { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        if (Directory.Exists(Platform.DataFolder))
            Directory.Delete(Platform.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        _errors.Dispose();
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
    protected LogEntry[] TakeErrors() => _errors.Take();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(actual.IsWithin(tolerance, expected), $"Expected {expected}, found {actual}.");
}
