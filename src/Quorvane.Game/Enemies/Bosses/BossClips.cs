namespace Quorvane.Game.Enemies;

/// <summary>The flags and triggers that the rules set on the bosses' animators, beyond <see cref="EnemyClips"/>.</summary>
public static class BossClips
{
    public const string walk = "Walk";
    public const string run = "Run";
    public const string roll = "Roll";
    public const string sprint = "Sprint";
    public const string ring = "AtkRange";
    public const string bombs = "AtkBoom";
    public const string reborn = "Reborn";
}
