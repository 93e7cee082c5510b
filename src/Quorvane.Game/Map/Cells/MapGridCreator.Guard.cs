using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Map;

// GuardBase has no cells: its whole map is the ring around the guarded core.
public sealed partial class MapGridCreator
{
    /// <summary>Only GuardBase has one.</summary>
    public GuardDefenseCore? guardCore { get; private set; }

    public Vector3 guardBaseCenter => guardCore!.corePos;

    public float guardBaseOusideRadius => guardCore!.ousideRadius;

    public float guardBaseInsideRadius => guardCore!.insideRadius;

    public Vector3 heroInitPos => guardCore!.heroInitPos;

    /// <summary>The nearest point that the hero may go to. Outside GuardBase that is the point itself.</summary>
    public Vector3 keepInRing(Vector3 point) =>
        guardCore is null ? point : HeroController.getLegalPos(point, guardBaseCenter, guardBaseOusideRadius, guardBaseInsideRadius);

    private void createGuardCore()
    {
        guardCore = GamePlayInstance.instance!.gridFactory.getGuardDefenseCore();
        guardCore.init();
    }
}
