using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>The parts that a template puts together for an enemy of any class.</summary>
public sealed record EnemyBody
{
    public required Body rigid { get; init; }
    public required Collider selfCapCollider { get; init; }

    /// <summary>The part of the model that turns to face the target.</summary>
    public required Node aniBody { get; init; }

    /// <summary>Plays the clips. An <see cref="Animator"/> is driven by triggers instead.</summary>
    public required BakedPlayer aniPlayer { get; init; }

    /// <summary>The model without its loose head.</summary>
    public required MeshView skin { get; init; }

    /// <summary>Its views are also the ones that weakness tints.</summary>
    public required HitFlash hitFlash { get; init; }

    public Color hitColor { get; init; } = Color.Red;

    public required Node followDamageTips { get; init; }
    public required Node bodyFireVFX { get; init; }
    public required Template<VFXBase> dieGroundBloodVFX { get; init; }
    public float dieBloodScale { get; init; } = 1;
    public SoundType dieSound { get; init; } = SoundType.ZombDie;

    /// <summary>Holds alternative heads, of which each copy keeps one. It lunges in attacks and recoils from hits.</summary>
    public Node? randomHeadsRoot { get; init; }

    /// <summary>Growths that half of the copies wear in BroodWar.</summary>
    public IReadOnlyList<Node> nestAddObs { get; init; } = [];

    /// <summary>Shown only in GuardBase.</summary>
    public Node? maskOutline { get; init; }

    /// <summary>Shown while the enemy lives.</summary>
    public Node? bodyLightVFX { get; init; }
}
