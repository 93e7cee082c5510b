using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>Tells each occluder once when it comes into the camera's line of sight, and once when it leaves it.</summary>
public sealed class OcclusionCheck
{
    private const float sightLength = 1000;

    private readonly List<RayHit> _hits = [];
    private List<IOccluder> _curOcclusionSet = [];
    private List<IOccluder> _preOcclusionSet = [];

    public void update(Ray sight)
    {
        (_preOcclusionSet, _curOcclusionSet) = (_curOcclusionSet, _preOcclusionSet);
        findOccluders(sight);

        foreach (var occluder in _preOcclusionSet)
        {
            if (!_curOcclusionSet.Contains(occluder))
                occluder.setTransparent(false);
        }

        foreach (var occluder in _curOcclusionSet)
        {
            if (!_preOcclusionSet.Contains(occluder))
                occluder.setTransparent(true);
        }
    }

    private void findOccluders(Ray sight)
    {
        _curOcclusionSet.Clear();
        World.Current.Physics.RaycastAll(sight, sightLength, Layer.VisualOcclusion, _hits);
        foreach (var hit in _hits)
        {
            // A building may have several colliders, and stays see-through while any is in the way.
            if (hit.Collider.Node.TryGet(out IOccluder? occluder) && !_curOcclusionSet.Contains(occluder))
                _curOcclusionSet.Add(occluder);
        }
    }
}
