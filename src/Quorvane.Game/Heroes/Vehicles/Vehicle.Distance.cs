/*
 * Measures how far a driven vehicle goes and reports it about once a second. heroDrive calls
 * startDistAchieve to set the first mark, then addForceUpdate calls checkDistAchieve on each frame
 * of driving.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Progress;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Heroes;

// The distance driven, for its achievement.
public sealed partial class Vehicle
{
    private const float _checkDriveDistGap = 1;

    private bool _needCheckDistAchieve;
    private float _curCheckDriveDistTime;
    private Vector3 _proPosMark;

    private void startDistAchieve()
    {
        _needCheckDistAchieve = !AchievementInstance.instance.getAchieveState(AchieveType.CarDistReach);
        (_curCheckDriveDistTime, _proPosMark) = (0, pos);
    }

    private void checkDistAchieve()
    {
        _curCheckDriveDistTime += Time.Delta;
        if (!_needCheckDistAchieve || _curCheckDriveDistTime < _checkDriveDistGap)
            return;

        // A straight line from the last mark, so bends in between are cut short. A true result
        // ends the reports until the next drive.
        _needCheckDistAchieve = !AchievementInstance.instance.addCarDriveDistAchieve(Vector3.Distance(pos, _proPosMark));
        (_curCheckDriveDistTime, _proPosMark) = (0, pos);
    }
}
