namespace Quorvane.Game.Heroes;

// The distance driven, for its achievement.
public sealed partial class Vehicle
{
    private const float distReportSeconds = 1;

    private bool _needCheckDistAchieve;
    private float _secondsSinceReport;
    private Vector3 _lastReportPos;

    private void startDistAchieve()
    {
        _needCheckDistAchieve = !AchievementInstance.instance.getAchieveState(AchieveType.CarDistReach);
        (_secondsSinceReport, _lastReportPos) = (0, pos);
    }

    private void checkDistAchieve()
    {
        _secondsSinceReport += Time.Delta;
        if (!_needCheckDistAchieve || _secondsSinceReport < distReportSeconds)
            return;

        _needCheckDistAchieve = !AchievementInstance.instance.addCarDriveDistAchieve(Vector3.Distance(pos, _lastReportPos));
        (_secondsSinceReport, _lastReportPos) = (0, pos);
    }
}
