namespace Quorvane.Game.Run;

/// <summary>The guarded core's radar, which shows the ground around it.</summary>
public interface IRadar
{
    void init(Vector3 center, float radius);
}
