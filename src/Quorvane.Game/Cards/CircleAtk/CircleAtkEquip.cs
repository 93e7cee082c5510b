using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Cards;

/// <summary>Blades that circle the hero and hurt whatever they sweep through.</summary>
public sealed class CircleAtkEquip : Component
{
    public const int mostBlades = 4;

    private const float rotateSpeed = 180;

    /// <summary>A pivot for each blade, centred on the hero. Only the first is active at the start.</summary>
    public required Node[] circleTrans { get; init; }

    public required NovaDamageBullet[] novaBullet { get; init; }

    public void setDamage(float damage) => Array.ForEach(novaBullet, blade => blade.damage = damage);

    public void setScale(float scale) => Array.ForEach(novaBullet, blade => blade.Node.SetUniformScale(scale));

    public void setFireDamage(float fireDamage) => Array.ForEach(novaBullet, blade => blade.bodyFireDamage = fireDamage);

    public void addCircle() => spreadBlades(2);

    public void uniteAddCircle() => spreadBlades(mostBlades);

    protected override void OnFrame()
    {
        foreach (var pivot in circleTrans)
            pivot.Yaw += rotateSpeed * Time.Delta;
    }

    private void spreadBlades(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Starting anew, a blade that has jumped draws no trail along the way.
            circleTrans[i].Yaw = 360f / count * i;
            circleTrans[i].Reactivate();
        }
    }
}
