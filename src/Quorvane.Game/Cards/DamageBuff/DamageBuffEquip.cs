using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>Counts kills. Each batch raises the damage by a level, which lapses unless the next batch comes in time.</summary>
public sealed class DamageBuffEquip : Component
{
    private static readonly Color[] s_levelColors = [Color.Hex("#FFE992"), Color.Hex("#FF873E"), Color.Hex("#FF1A28")];

    private int _killEnemyNumMark;
    private int _curLevel;
    private float _secondsLeft;

    /// <summary>The damage factor of the running streak, which every enemy applies.</summary>
    public static float actualDamageScale { get; private set; } = 1;

    /// <summary>Shown on the hero while a streak runs.</summary>
    public required Node damageBuffTip { get; init; }

    /// <summary>The parts of the indicator that take the colour of the level.</summary>
    public required SpotView[] sps { get; init; }

    /// <summary>The kills that a level takes.</summary>
    public int accukillNum { get; set; }

    /// <summary>The damage factor of one level.</summary>
    public float damageScale { get; set; } = 1;

    public float duration { get; set; } = 1;
    public int maxLevel { get; set; } = 1;

    public static void reset() => actualDamageScale = 1;

    public static Color getBuffLevelColor(int level) =>
        level >= 1 && level <= s_levelColors.Length ? s_levelColors[level - 1] : Color.White;

    public void enemyDieNotify(EnemyBase enemy)
    {
        if (++_killEnemyNumMark < accukillNum)
            return;

        _killEnemyNumMark = 0;
        _secondsLeft = duration;
        setLevel(Math.Min(_curLevel + 1, maxLevel));
    }

    protected override void OnEnable() => GamePlayInstance.instance!.enemyManager.enemyDieNotifyEvent += enemyDieNotify;

    protected override void OnDisable() => GamePlayInstance.instance?.enemyManager.enemyDieNotifyEvent -= enemyDieNotify;

    protected override void OnFrame()
    {
        _secondsLeft -= Time.Delta;
        if (_curLevel > 0 && _secondsLeft <= 0)
            setLevel(0);
    }

    private void setLevel(int level)
    {
        _curLevel = level;
        actualDamageScale = MathF.Pow(damageScale, level);
        damageBuffTip.Active = level > 0;
        foreach (var sprite in sps)
            sprite.Color = getBuffLevelColor(level).WithAlpha(sprite.Color.A);
    }
}
