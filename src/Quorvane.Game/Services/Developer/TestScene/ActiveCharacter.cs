using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Services;

/// <summary>Shows one of the heroes outside a run.</summary>
public sealed class ActiveCharacter : Component
{
    public required CharacterModelChange cmc { get; init; }

    public int index { get; init; }

    protected override void OnStart() => cmc.modelArrayHead[index].Node.Active = cmc.modelArrayBody[index].Node.Active = true;
}
