namespace Quorvane.Engine.Scenes;

/// <summary>Knows the scenes by name and swaps one for another between frames.</summary>
public sealed class SceneLoader(World world)
{
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private string? _requested;

    /// <summary>Raised when a scene has come to life, before its first frame.</summary>
    public event Action? Loaded;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Current { get; private set; } = "";

    public IReadOnlyCollection<string> Names => _builders.Keys;

    /// <summary>Adds a scene. Its builder fills a dormant root node, on which the scene's controller goes.</summary>
    public void Register(string name, Action<Node> build) => _builders[name] = build;

    /// <summary>Asks for a scene. At the end of the frame it replaces everything not kept across scenes.</summary>
    public void Load(string name) =>
        _requested = _builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named '{name}'.");

    /// <summary>Loads a scene at once. For the first one, and otherwise only between frames.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        LoadRequested();
    }

    internal void LoadRequested()
    {
        if (_requested is not { } name)
            return;

        _requested = null;
        world.DestroyRoots(evenKept: false);
        Time.AlignSteps();
        Current = name;
        var root = new Node(name);
        _builders[name](root);
        world.Add(root);
        Loaded?.Invoke();
    }
}
