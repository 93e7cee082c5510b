/*
 * Plays the hero's visual feedback on request from Hero, in two ways. Nodes that already exist are
 * restarted or switched on and off, while healing, death and floating texts spawn a fresh copy
 * each time, so several can show at once.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>Shows what happens to the hero.</summary>
public sealed class HeroEffects : Component
{
    private const float healScale = 2;

    public required Node levelUpVFX { get; init; }
    public required Node rebornVFX { get; init; }
    public required Node shieldVFX { get; init; }
    public required Node shieldHitVFX { get; init; }
    public required Template<VFXBase> healVFX { get; init; }
    public required Template<VFXBase> deathVFX { get; init; }
    public required Template<Label> missText { get; init; }
    public required Template<Label> moneyNumber { get; init; }

    private Vector3 textPos => Node.Position + Vector3.UnitY;

    public void showLevelUp() => levelUpVFX.Reactivate();

    public void showReborn() => rebornVFX.Reactivate();

    /// <summary>
    /// A lasting state, unlike the bursts: Hero passes whether any block is left whenever the
    /// blocks change.
    /// </summary>
    public void showShield(bool show) => shieldVFX.Active = show;

    public void showShieldHit() => shieldHitVFX.Reactivate();

    public void showHeal()
    {
        var heal = healVFX.Spawn().Node;
        heal.SetUniformScale(healScale);
        heal.SetParent(Node);
    }

    /// <summary>
    /// Spawned at the position without a parent, because Hero switches its own node off just
    /// before.
    /// </summary>
    public void showDeath() => deathVFX.Spawn(Node.Position);

    public void showMiss() => missText.Spawn(textPos).Text = "MISS";

    public void showMoney(int money) => moneyNumber.Spawn(textPos).Text = NumberText.Of(money);
}
