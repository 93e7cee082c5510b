using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>The routine of everything that goes off on a timer, in game time and without end.</summary>
public static class Volley
{
    /// <summary>The first time is one gap away.</summary>
    public static IEnumerator<Wait> every(float gap, Action fire) => repeat(() => gap, fire, fireAtOnce: false);

    /// <summary>The first time is one gap away. The gap is asked for anew at each wait, so it may change or be drawn.</summary>
    public static IEnumerator<Wait> every(Func<float> gap, Action fire) => repeat(gap, fire, fireAtOnce: false);

    /// <summary>The first time is at once. The gap is asked for anew at each wait, so a card may change it meanwhile.</summary>
    public static IEnumerator<Wait> nowAndEvery(Func<float> gap, Action fire) => repeat(gap, fire, fireAtOnce: true);

    private static IEnumerator<Wait> repeat(Func<float> gap, Action fire, bool fireAtOnce)
    {
        if (fireAtOnce)
            fire();

        while (true)
        {
            yield return Wait.Seconds(gap());
            fire();
        }
    }
}
