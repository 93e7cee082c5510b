/*
 * Lists what sets each team-mate apart, namely its attack, sounds and flash, and turns that list
 * into templates keyed by mate type. All holds the mates that move and fight, while Figures holds
 * the bare models. AddWaitingPlace hands both to the component that it puts under a chest's model.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Game.Map;
using static Quorvane.Game.Heroes.MateAttackAttach;
using static Quorvane.Game.Heroes.MateController;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>The six team-mates, and their place in a chest. Their figures are in Mates.json.</summary>
public static class Mates
{
    private static readonly MateTemplate[] Kinds =
    [
        new(MateType.katana, attackType.swordWave)
        {
            AttackSound = SoundType.SwordWave,
            Flash = CommonEffects.SparksOf(Palette.Ice),
        },
        new(MateType.nurse, attackType.bullet)
        {
            Flash = CommonEffects.MuzzleOf(Palette.Mint),
        },
        new(MateType.soldier, attackType.bullet)
        {
            AttackSound = SoundType.SingleRifleShot,
            ReloadSound = SoundType.M4Reload,
        },
        new(MateType.boom, attackType.boom)
        {
            AttackSound = SoundType.SpotGunShot,
            ReloadSound = SoundType.ShotGunReload,
            Flash = VehicleParticles.Cannon,
        },
        new(MateType.sniper, attackType.bullet)
        {
            AttackSound = SoundType.RevolverShot,
            ReloadSound = SoundType.RevolverReload,
        },
        new(MateType.engineer, attackType.standGun)
        {
            AttackSound = SoundType.ShotGunReload,
            Flash = CommonEffects.Sparks,
        },
    ];

    /// <summary>
    /// Made straight from MateModels, so a figure has the model and its animator but no controller,
    /// body or attack.
    /// </summary>
    private static readonly Dictionary<MateType, Template<Animator>> Figures =
        MateModels.All.ToDictionary(kind => kind.Key, kind => new Template<Animator>(kind.Value.Mesh.Name, kind.Value.AddTo));

    /// <summary>
    /// Must stay below Kinds: static initialisers run from top to bottom, and Kinds would still be
    /// null if this came first. A type listed twice in Kinds makes ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<MateType, Template<MateController>> All { get; } =
        Kinds.ToDictionary(kind => kind.Type, kind => kind.ToTemplate());

    /// <summary>Where a team-mate waits: on the ground under a chest's hovering model, with a call for help overhead.</summary>
    internal static MateChestChoose AddWaitingPlace(Node chestModel)
    {
        // Going down by hoverHeight cancels the height of the hovering model, which is this node's
        // parent. The place starts switched off, and the call for help with it, since that is its
        // child.
        var place = chestModel.AddChild("TeamMate", -Vector3.UnitY * ChestReward.hoverHeight).SwitchedOff();
        var call = place.AddWorldCanvas(height: 3.9f).Shape(Theme.Text, Image.Round).Sized(48, 48).Pulsing(1.15f, seconds: 0.9f);
        call.Icon("HumanGreeting", 34, Palette.Blue);
        // Each lookup in All throws if Kinds has no entry for the type, so a type removed there
        // has to be removed here as well.
        return place.Add(new MateChestChoose
        {
            katanaMate = All[MateType.katana],
            nurseMate = All[MateType.nurse],
            soldierMate = All[MateType.soldier],
            boomMate = All[MateType.boom],
            sniperMate = All[MateType.sniper],
            engineerMate = All[MateType.engineer],
            figurePrefabs = Figures,
        });
    }
}
