using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>Shows a node for as long as something holds, so that a look can follow a rule that knows nothing of it.</summary>
public sealed class ShownWhile(Node look, Func<bool> holds) : Component
{
    protected override void OnFrame() => look.Active = holds();
}
