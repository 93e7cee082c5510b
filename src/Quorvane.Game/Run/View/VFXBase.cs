using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>
/// Sits on a pooled visual effect and gives it back when its time is up, or earlier when it is the oldest of too many
/// of its kind.
/// </summary>
public class VFXBase : Component
{
    private static readonly Dictionary<VFXType, int> s_VFXPoolMaxNum = new()
    {
        [VFXType.VFXDefault] = 50,
        [VFXType.VFXBlood] = 200,
        [VFXType.VFXElectNova] = 10,
    };

    /// <summary>The live effects of each kind, oldest first.</summary>
    private static readonly Dictionary<VFXType, LinkedList<VFXBase>> s_VFXPool =
        s_VFXPoolMaxNum.Keys.ToDictionary(type => type, _ => new LinkedList<VFXBase>());

    // Kept for life, so that joining and leaving a list neither allocates nor searches.
    private readonly LinkedListNode<VFXBase> _link;
    private float _curDelayTime;

    public VFXBase() => _link = new LinkedListNode<VFXBase>(this);

    public enum VFXType
    {
        VFXDefault,
        VFXBlood,
        VFXElectNova,
    }

    public VFXType vfxType { get; init; }

    /// <summary>The effect's life in seconds of game time.</summary>
    public float delayDestroyTime { get; init; } = 1;

    public static void reset()
    {
        foreach (var live in s_VFXPool.Values)
            live.Clear();
    }

    /// <summary>Plays a muzzle flash anew by switching it off and on, unless simple effects are set.</summary>
    public static void restartMuzzle(Node muzzleVFX)
    {
        if (!PlayerSettings.simpleVFX)
            muzzleVFX.Reactivate();
    }

    /// <summary>Ends the effect and gives it back to its pool.</summary>
    public void unInit()
    {
        removeVFX(this);
        Node.Despawn();
    }

    protected override void OnStep()
    {
        if (_curDelayTime == 0)
            addVFX(this);

        _curDelayTime += Time.Step;
        if (_curDelayTime >= delayDestroyTime)
            unInit();
    }

    // Also when somebody else takes the effect away.
    protected override void OnDisable()
    {
        _curDelayTime = 0;
        removeVFX(this);
    }

    private static void addVFX(VFXBase vfx)
    {
        var live = s_VFXPool[vfx.vfxType];
        if (live.Count >= s_VFXPoolMaxNum[vfx.vfxType])
            removeVFXType(vfx.vfxType);
        live.AddLast(vfx._link);
    }

    private static void removeVFXType(VFXType vfxType) => s_VFXPool[vfxType].First?.Value.unInit();

    private static void removeVFX(VFXBase vfx) => vfx._link.List?.Remove(vfx._link);
}
