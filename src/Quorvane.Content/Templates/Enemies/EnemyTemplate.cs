using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Content.Templates;

/// <summary>Joins a kind's numbers, look and class into its row for the <see cref="CharacterFactory"/>.</summary>
public static class EnemyTemplate
{
    public static EnemyConfig Config => ConfigInstance.instance.enemyConfig;

    /// <param name="kind">Whose numbers it takes.</param>
    /// <param name="look">Its body.</param>
    /// <param name="make">Makes its component, and adds whatever else it has to the node. A plain enemy needs none.</param>
    public static EnemyKind Of(CharacterType kind, EnemyLook look, Func<Node, EnemyConfig.KindInfo, EnemyBody, EnemyBase>? make = null)
    {
        return new EnemyKind(kind, new Template<EnemyBase>(kind.ToString(), Build));

        EnemyBase Build(Node node)
        {
            var stats = Config.getKind(kind);
            var body = look.Build(node, stats);
            return node.Add(make?.Invoke(node, stats, body) ?? new EnemyBase { stats = stats, body = body });
        }
    }
}
