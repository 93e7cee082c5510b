using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Heroes;

/// <summary>Dresses one of two skeletons as the chosen hero and puts the gun in its hand.</summary>
public sealed class CharacterModelChange : Component
{
    private bool _isMan;

    public required Animator manModelRoot { get; init; }
    public required Animator womenModelRoot { get; init; }
    public required Node manWeaponHand { get; init; }
    public required Node womenWeaponHand { get; init; }
    public required Node weaponRoot { get; init; }

    // One of each for every hero type.
    public required MeshView[] modelArrayHead { get; init; }
    public required MeshView[] modelArrayBody { get; init; }

    /// <summary>Whether the first choice is final, as it is in a run.</summary>
    public bool decisionChange { get; init; }

    public int curIndex { get; private set; }

    public MeshView headRender => modelArrayHead[curIndex];
    public MeshView bodyRender => modelArrayBody[curIndex];
    public Animator animator => _isMan ? manModelRoot : womenModelRoot;

    public void changeModel(int index, bool isMan)
    {
        (curIndex, _isMan) = (index, isMan);
        for (var i = 0; i < modelArrayHead.Length; i++)
            modelArrayHead[i].Node.Active = modelArrayBody[i].Node.Active = i == index;

        if (!decisionChange)
            return;

        weaponRoot.SetParent(isMan ? manWeaponHand : womenWeaponHand);
        (isMan ? womenModelRoot : manModelRoot).Node.Destroy();
    }

    /// <summary>Shows a locked hero as a black silhouette.</summary>
    public void setMeshColor(bool isLock) => headRender.Color = bodyRender.Color = isLock ? Color.Black : Color.White;
}
