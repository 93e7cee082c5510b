/*
 * A repeating routine lays mines with the current settings, and when the volley count comes round
 * it adds a ring of them.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>Drops a mine at the hero's feet every few seconds.</summary>
public sealed class MineRewardEquip : RingEquip
{
    private const float ringRadius = 10;

    public required Template<MineRewaedObj> mineObj { get; init; }

    public float putGap { get; set; } = 1;

    // What each new mine is given.
    public float damage { get; set; }
    public float fireDamage { get; set; }
    public float scale { get; set; } = 1;

    /// <summary>
    /// The gap is read through a function, so a later change to putGap needs no second call, which
    /// would start another routine.
    /// </summary>
    public void startPut() => StartRoutine(Volley.nowAndEvery(() => putGap, drop));

    public void putMine(Vector3 pos)
    {
        var mine = mineObj.Spawn(pos);
        mine.damage = damage;
        mine.fireDamage = fireDamage;
        mine.scale = scale;
        // Comes last because it applies the scale set above.
        mine.init();
    }

    public void superPutMine()
    {
        for (var i = 0; i < ringSize; i++)
            putMine(Node.Position + ringDirection(i) * ringRadius);
    }

    private void drop()
    {
        putMine(Node.Position);
        if (countVolley())
            superPutMine();
    }
}
