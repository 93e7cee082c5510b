using Quorvane.Content.Effects;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>Lets off fireworks to the left and right of its node in turn, once the bombs have fallen.</summary>
internal sealed class FireworkShow : Component
{
    private const float OpeningSeconds = 3.6f;
    private const int Rockets = 24;

    protected override void OnStart() => StartRoutine(Show());

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(OpeningSeconds);
        for (var i = 0; i < Rockets; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var place = new Vector3(side * Rng.Looks.Range(7f, 13f), 0, Rng.Looks.Range(-11f, 1f));
            Rng.Looks.Pick(VictoryEffects.Fireworks).Burst(Node.Position + place);
            yield return Wait.Seconds(Rng.Looks.Range(0.2f, 0.45f));
        }
    }
}
