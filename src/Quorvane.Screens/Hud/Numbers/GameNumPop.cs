using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Hud;

/// <summary>One floating damage number. It rises, drifts and shrinks, and then goes back to its pool.</summary>
public sealed class GameNumPop : Component
{
    private const int driftRange = 2;

    private float curTime;
    private Vector3 _originVec;
    private Vector3 _randomMoveVec;

    public required float popDuration { get; init; }

    /// <summary>The height over the share of its life that has passed.</summary>
    public required Curve moveCurve { get; init; }

    public required Curve scaleCurve { get; init; }
    public required Label numText { get; init; }

    public void init(string str, Vector3 pos)
    {
        curTime = 0;
        _originVec = pos;
        _randomMoveVec = new Vector3(Rng.Looks.Range(-driftRange, driftRange), 0, Rng.Looks.Range(-driftRange, driftRange));
        numText.Text = str;
        place();
    }

    protected override void OnFrame()
    {
        curTime += Time.Delta;
        if (curTime >= popDuration)
            Node.Despawn();
        else
            place();
    }

    private void place()
    {
        var share = curTime / popDuration;
        Node.LocalPosition = _originVec + Vector3.UnitY * moveCurve.Evaluate(share) + _randomMoveVec * curTime;
        Node.SetUniformScale(scaleCurve.Evaluate(share));

        // Hits land within steps, but from then on the number moves by frames.
        Node.SkipBlend();
    }
}
