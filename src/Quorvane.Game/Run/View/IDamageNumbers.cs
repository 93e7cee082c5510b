namespace Quorvane.Game.Run;

/// <summary>Where a hit's damage is shown, as a number that rises from the point that was hit.</summary>
public interface IDamageNumbers
{
    void popDamageNum(int damageNum, Vector3 pos);

    void popCriticalDamageNum(int damageNum, Vector3 pos);

    void popWeakDamageNum(int damageNum, Vector3 pos);
}
