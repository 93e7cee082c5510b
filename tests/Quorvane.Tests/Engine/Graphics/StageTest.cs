namespace Quorvane.Tests.Engine.Graphics;

/// <summary>A world with a camera that looks down at the origin, as in a run.</summary>
public abstract class StageTest : EngineTest
{
    private readonly DrawList _list = new();

    protected StageTest()
    {
        Camera = NewNode("Camera", new Vector3(0, 29, -21)).Add(new Camera());
        Camera.Node.LookAt(Vector3.Zero);
    }

    protected Camera Camera { get; }

    protected DrawList Draw()
    {
        World.Stage.Collect(_list, Camera.View);
        return _list;
    }
}
