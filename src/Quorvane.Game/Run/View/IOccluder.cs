namespace Quorvane.Game.Run;

/// <summary>Something tall that turns see-through while it stands between the camera and the hero.</summary>
public interface IOccluder
{
    void setTransparent(bool transparent);
}
