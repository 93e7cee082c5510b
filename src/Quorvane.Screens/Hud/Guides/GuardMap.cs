using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>The radar of GuardBase: the hero and the enemies around the core. The guarded ring just fits into it.</summary>
public sealed class GuardMap : UiElement, IRadar
{
    public const int maxEnemies = 600;

    /// <summary>How far the radar's corners lie from its centre, in radii of the ring.</summary>
    private const float cornerReach = 1.414f;

    private Vector3 _center;
    private float _radius;

    public required Dots mapImage { get; init; }
    public required UiRect heroPos { get; init; }

    /// <summary>Switches the radar on, for a ring of this centre and outer radius.</summary>
    public void init(Vector3 center, float radius)
    {
        (_center, _radius) = (center, radius);
        Node.Active = true;
    }

    protected override void OnFrame()
    {
        var run = GamePlayInstance.instance!;
        var scale = mapImage.Rect.Size.X / 2 / _radius;

        mapImage.Count = 0;
        foreach (var enemy in run.enemyManager.enemySet)
        {
            var offset = (enemy.pos - _center).XZ;
            if (mapImage.Count < maxEnemies && offset.Length() < _radius * cornerReach)
                mapImage.Points[mapImage.Count++] = offset * scale;
        }

        heroPos.AnchoredPosition = (run.getHeroPos() - _center).XZ * scale;
    }
}
