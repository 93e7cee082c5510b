namespace Quorvane.Content.Scenes;

/// <summary>The enemies' part of a run's scene.</summary>
public static class EnemyScene
{
    public static CharacterFactory Factory() => new() { kinds = [.. HordeTemplates.All, .. EliteTemplates.All, .. BossTemplates.All] };
}
