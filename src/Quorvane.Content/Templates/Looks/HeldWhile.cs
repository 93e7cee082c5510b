using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>Stops a clip where it is for as long as a condition holds, and lets it go on afterwards.</summary>
public sealed class HeldWhile(ClipPlayer player, Func<bool> holds) : Component
{
    protected override void OnFrame() => player.Enabled = !holds();
}
