/*
 * Holds every enemy's animation and draws ice around it for as long as the component is enabled.
 * OnFrame gathers the enemies into _frozen and holds them; Draw then reads that list, so enemies
 * that come or go are picked up with the next frame.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>Shows that the horde is frozen: each enemy stops in mid-stride, caught in ice.</summary>
internal sealed class Frost : Drawable
{
    private const float GrowSeconds = 0.25f;

    /// <summary>Around a body with a radius of 1.</summary>
    private static readonly Mesh Ice = new(nameof(Ice), m =>
    {
        var deep = Palette.Blue.WithAlpha(0.75f);
        m.Lathe(default, deep, 5, new(1.2f, 0), new(1.6f, 2.8f), new(0, 4.4f)).Rough(0.2f).Fade(Palette.Ice.WithAlpha(0.4f)).Unlit();
        m.Cone(new(0, 0.7f, 1.4f), 0.5f, 2, deep, sides: 3).Fade(Palette.White).Turn(x: 30).NoBottom().Around(3);
    });

    private readonly List<EnemyBase> _frozen = [];
    private double _startedAt;

    private static EnemyManager Horde => GamePlayInstance.instance!.enemyManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        _frozen.Clear();
        // Restarts the growth, so that the ice grows afresh each time this is enabled.
        _startedAt = Time.Now;
    }

    protected override void OnFrame()
    {
        _frozen.Clear();
        foreach (var enemy in Horde.enemySet)
            _frozen.Add(enemy);

        // The mosquitoes of a rush are in a set of their own, and may be in both.
        foreach (var mosquito in Horde.groupEnemySet)
        {
            // Without this check an enemy in both sets would be listed twice, and its translucent
            // ice drawn twice.
            if (!Horde.enemySet.Contains(mosquito))
                _frozen.Add(mosquito);
        }

        foreach (var enemy in _frozen)
            enemy.body.aniPlayer.HoldLoop();
    }

    protected override void Draw(DrawList list)
    {
        // The subtraction comes before the cast to keep its precision in a long game. After 0.125
        // s growth is 0.5, and from 0.25 s on it stays 1.
        var growth = Scalars.Clamp01((float)(Time.Now - _startedAt) / GrowSeconds);
        foreach (var enemy in _frozen)
        {
            var collider = enemy.body.selfCapCollider;
            var isInTheOpen = collider.Center.Y < Collider.LiftedHeight;
            if (!isInTheOpen || enemy.isDead)
                continue;

            // The mesh is made for a radius of 1, so a collider radius of 0.5 at full growth
            // halves it.
            var place = Matrix4x4.CreateScale(collider.Radius * growth) * enemy.Node.DrawMatrix;
            list.AddMesh(Ice, Material.Glass, place, new MeshLook(Color.White), ShadowMode.None);
        }
    }
}
