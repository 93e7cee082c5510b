namespace Quorvane.Game.Run;

/// <summary>How a run ended.</summary>
/// <param name="isComplete">Whether it was won.</param>
/// <param name="money">The run's money at its end, with the kills, time and towers that earned it.</param>
/// <param name="carryOutMoney">The part of it that the save gained as gold.</param>
public sealed record RunResult(bool isComplete, RunMoney money, int carryOutMoney);
