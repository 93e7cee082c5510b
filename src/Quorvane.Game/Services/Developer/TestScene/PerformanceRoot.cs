using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Stands many copies of some templates on a grid, to see what drawing them costs.</summary>
public sealed class PerformanceRoot : Component
{
    public required EnemyPerInfo[] enemyInfos { get; init; }
    public required Template<Node> testObj { get; init; }
    public int testNum { get; init; }

    /// <summary>The last row of a column, counted from 0.</summary>
    public int width { get; init; } = 20;

    public float widGap { get; init; } = 2;

    protected override void OnStart()
    {
        var templates = enemyInfos.SelectMany(info => Enumerable.Repeat(info.enemyPrefab, info.num))
            .Concat(Enumerable.Repeat(testObj, testNum));
        foreach (var (i, template) in templates.Index())
        {
            var (column, row) = Math.DivRem(i, width + 1);
            template.Create(Node).LocalPosition = new Vector3(column, 0, row * widGap);
        }
    }

    public sealed record EnemyPerInfo(Template<Node> enemyPrefab, int num);
}
