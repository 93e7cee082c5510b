using Quorvane.Engine.Maths;
using Quorvane.Engine.Text;
using Quorvane.Game.Run;

namespace Quorvane.Game.Progress;

/// <summary>What an achievement asks for.</summary>
/// <param name="value">The figure to reach; a single deed has none.</param>
/// <param name="progress">How far the save has come, for a goal that is counted over all runs.</param>
public readonly record struct AchieveGoal(string conditionKey, float value = 0, float? progress = null)
{
    /// <summary>How many of the goal's units make one of those that its text speaks of.</summary>
    public float textUnit { get; init; } = 1;

    public string describe()
    {
        var condition = FigureText.fill(Localization.Get(conditionKey), value / textUnit);

        // Rounded down, or the last half metre would read as a goal reached.
        return progress is { } current && current < value ? $"{condition}   ({(int)current}/{value.ToText()})" : condition;
    }
}
