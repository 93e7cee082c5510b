using Quorvane.Content.Templates;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Scenes;

/// <summary>The enemies' part of a run's scene.</summary>
public static class EnemyScene
{
    public static CharacterFactory Factory() => new() { kinds = [.. HordeTemplates.All, .. EliteTemplates.All, .. BossTemplates.All] };
}
