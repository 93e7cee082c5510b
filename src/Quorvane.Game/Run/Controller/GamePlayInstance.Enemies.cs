/*
 * Wires in the enemy side; the manager's kill count feeds calculateGainMoney.
 */
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Run;

// The horde.
public sealed partial class GamePlayInstance
{
    public required CharacterFactory characterFactory { get; init; }
    public required EnemyManager enemyManager { get; init; }
}
