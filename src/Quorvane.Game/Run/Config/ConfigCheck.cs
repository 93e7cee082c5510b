using System.Runtime.CompilerServices;

namespace Quorvane.Game.Run;

/// <summary>
/// Collects what is wrong with a record's values. Each test takes the field itself and learns its name from the call,
/// so a complaint reads like "diffChangeParam[2].enemyManagerStageSecond must be above 0".
/// </summary>
public sealed class ConfigCheck
{
    private readonly List<string> _problems = [];
    private string _path = "";

    public IReadOnlyList<string> problems => _problems;

    /// <summary>Every value of an enum but one that is no kind, such as none or an end mark.</summary>
    public static IEnumerable<T> allBut<T>(T marker) where T : struct, Enum => Enum.GetValues<T>().Except([marker]);

    public void require(bool holds, string field, string rule)
    {
        if (!holds)
            _problems.Add($"{_path}{field} {rule}");
    }

    public void positive(float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        require(value > 0, field, "must be above 0");

    public void positive(float[] values, [CallerArgumentExpression(nameof(values))] string field = "") =>
        require(values.All(value => value > 0), field, "must all be above 0");

    public void atLeast(float value, float min, [CallerArgumentExpression(nameof(value))] string field = "") =>
        require(value >= min, field, $"must be at least {min}");

    public void notNegative(int[] values, [CallerArgumentExpression(nameof(values))] string field = "") =>
        require(values.All(value => value >= 0), field, "must all be at least 0");

    public void chance(float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        require(value is >= 0 and <= 1, field, "must lie between 0 and 1");

    public void length<T>(T[] rows, int expected, [CallerArgumentExpression(nameof(rows))] string field = "") =>
        require(rows.Length == expected, field, $"must have {expected} rows, not {rows.Length}");

    public void notEmpty<T>(T[] rows, [CallerArgumentExpression(nameof(rows))] string field = "") =>
        require(rows.Length > 0, field, "must have a row");

    /// <summary>A table that is searched by kind needs a row for each of these kinds.</summary>
    public void covers<TRow, TKind>(TRow[] rows, Func<TRow, TKind> kindOf, IEnumerable<TKind> kinds,
        [CallerArgumentExpression(nameof(rows))] string field = "")
    {
        foreach (var missing in kinds.Except(rows.OfType<TRow>().Select(kindOf)))
            require(false, field, $"has no row for {missing}");
    }

    public void record(IConfigRecord? nested, [CallerArgumentExpression(nameof(nested))] string field = "")
    {
        require(nested is not null, field, "is missing");

        var outerPath = _path;
        _path += field + ".";
        nested?.validate(this);
        _path = outerPath;
    }

    public void each(IReadOnlyList<IConfigRecord> rows, [CallerArgumentExpression(nameof(rows))] string field = "")
    {
        for (var i = 0; i < rows.Count; i++)
            record(rows[i], $"{field}[{i}]");
    }
}
