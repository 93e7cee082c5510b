using System.Collections.Concurrent;
using Quorvane.Engine.Collections;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Ui;

namespace Quorvane.Engine.Scenes;

/// <summary>Everything that is running, and the loop that runs it. A process has one world at a time.</summary>
public sealed class World : IDisposable
{
    private static World? s_current;

    private readonly Roster<Node> _roots = new();
    private readonly List<Node> _doomed = [];
    private readonly ConcurrentQueue<Action> _inbox = new();
    private bool _stoodStill;

    /// <summary>Starts a world on a platform; without one, on a new <see cref="HeadlessPlatform"/>.</summary>
    public World(IPlatform? platform = null)
    {
        s_current?.Dispose();
        s_current = this;
        Time.Reset();
        Platform = platform ?? new HeadlessPlatform();
        Application.Start(Platform);
        Scenes = new SceneLoader(this);
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public IPlatform Platform { get; }

    public SceneLoader Scenes { get; }

    public PoolSet Pools { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Stage Stage { get; } = new();

    public IRenderer? Renderer { get; set; }

    public UiSystem Ui { get; } = new();

    /// <summary>The nodes without a parent, in no particular order.</summary>
    public IReadOnlyList<Node> Roots => _roots.List;

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Brings a dormant node to life at the top of the world.</summary>
    public Node Add(Node node)
    {
        if (node.Parent is null && !node.IsRoot)
            AddRoot(node);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Has the main thread do something at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _inbox.Enqueue(action);

    /// <summary>
    /// Runs one frame that took this much real time. While the game is not in front of the player, nothing runs and no
    /// clock moves: the frame only hears the news and draws the picture again.
    /// </summary>
    public void Frame(float realSeconds)
    {
        Platform.PollDevices();
        if (!Platform.HasFocus)
        {
            _stoodStill = true;
            Renderer?.DrawFrame();
            return;
        }

        Time.BeginFrame(realSeconds);

        // What happened meanwhile waits in the queues, the let-go of whatever was held among it.
        Platform.Devices.Update();
        if (_stoodStill)
        {
            _stoodStill = false;
            Application.ReturnFocus();
        }

        Ui.DeliverPointerEvents();
        DeliverPosts();

        Time.AdvanceScaled();
        while (Time.TryBeginStep())
        {
            Scheduler.RunStep();
            Physics.Step();
        }

        Physics.NoteNewShots();
        Scheduler.RunFrame();
        Routines.ResumeDue(frameIsDrawn: false);
        Scheduler.RunLateFrame();

        Ui.Composer.Compose();
        Renderer?.DrawFrame();
        Routines.ResumeDue(frameIsDrawn: true);
        Pools.DropIdleCopies();
        DestroyDoomed();
        Scenes.LoadRequested();
    }

    public void Dispose()
    {
        if (s_current != this)
            return;
        DestroyRoots(evenKept: true);
        s_current = null;
    }

    internal void AddRoot(Node node) => _roots.Add(node);

    internal void RemoveRoot(Node node) => _roots.Remove(node);

    internal void DestroyLater(Node node) => _doomed.Add(node);

    internal void DestroyRoots(bool evenKept)
    {
        // A dying object may leave new ones behind, so go on until nothing is left.
        do
        {
            DestroyDoomed();
            _doomed.AddRange(Roots.Where(root => evenKept || !root.IsKeptAcrossScenes));
        }
        while (_doomed.Count > 0);
        Stage.Particles.Clear();
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    private void DeliverPosts()
    {
        for (var due = _inbox.Count; due > 0 && _inbox.TryDequeue(out var action); due--)
            Log.Guard(action);
    }
}
