namespace Quorvane.Game.Cards;

/// <summary>Unites blades and flame thrower: four blades, and all fire burns hotter and stacks.</summary>
public sealed class FireAndCircleAtkItem : UniteCard<FireAndCircleAtkConfig>
{
    /// <summary>Multiplies each tick of every burning enemy.</summary>
    public static float s_fireDamageScale { get; set; } = 1;

    /// <summary>A new fire adds to the one that burns already, rather than replacing it.</summary>
    public static bool s_fireSuperpose { get; set; }

    protected override CardStep step => new()
    {
        figures = [config.fireDamageScale, CircleAtkEquip.mostBlades],
        effect = () =>
        {
            s_fireDamageScale = config.fireDamageScale;
            s_fireSuperpose = true;
            hero.getCirATK().uniteAddCircle();
        },
    };

    public static void reset() => (s_fireDamageScale, s_fireSuperpose) = (1, false);
}
