namespace Quorvane.Game.Enemies;

/// <summary>
/// The size of a kind's group before the stage multiplies it: a roll from <see cref="fewest"/> to <see cref="most"/>, or
/// one when nothing is rolled. A group of a kind with a <see cref="cap"/> has one to that many, whatever the stage.
/// </summary>
public readonly record struct GroupSize(int fewest = 1, int most = 1, int? cap = null)
{
    public bool rolls => most > fewest;
}
