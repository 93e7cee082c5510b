namespace Quorvane.Game.Heroes;

/// <summary>Something in the street that shots and blasts wear down.</summary>
public interface IBreakable
{
    /// <summary>A building, which sounds heavier than a prop.</summary>
    bool isBuild { get; }

    void getDamage(float damage);
}
