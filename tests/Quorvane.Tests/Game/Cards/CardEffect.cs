namespace Quorvane.Tests.Game.Cards;

public enum Step
{
    Base,
    Advance0,
    Advance1,
    Ultimate,
    Unite,
}

public enum Change
{
    More,
    Less,
}

/// <summary>One promise of one step: with it, the measure comes out more, or less, than in the same run without it.</summary>
public sealed record CardEffect(BuilderItemType Card, Step Step, Change Change, Func<CardTrial, float> Measure)
{
    public override string ToString() => $"{Card} {Step}";
}
