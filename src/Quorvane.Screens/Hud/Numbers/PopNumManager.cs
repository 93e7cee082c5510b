using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>Shows the damage dealt to enemies. Each look has a pool of its own, which reuses its oldest number when it is full.</summary>
public sealed class PopNumManager : IDamageNumbers
{
    public static PopNumManager instance => (PopNumManager)GamePlayInstance.instance!.popNumManager;

    public required Template<GameNumPop> damagePopPool { get; init; }
    public required Template<GameNumPop> cirticalDamagePopPool { get; init; }
    public required Template<GameNumPop> weakDamagePopPool { get; init; }

    public void popDamageNum(int damageNum, Vector3 pos) => pop(damagePopPool, damageNum, pos);

    public void popCriticalDamageNum(int damageNum, Vector3 pos) => pop(cirticalDamagePopPool, damageNum, pos);

    public void popWeakDamageNum(int damageNum, Vector3 pos) => pop(weakDamagePopPool, damageNum, pos);

    private static void pop(Template<GameNumPop> pool, int damageNum, Vector3 pos) => pool.Spawn().init(NumberText.Of(damageNum), pos);
}
