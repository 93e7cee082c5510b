using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

// What the run is seen through: its two cameras, and the mask that opens and closes the scene.
public sealed partial class GamePlayInstance
{
    private const float maskClosingSpeed = 2;

    private readonly OcclusionCheck _occlusionCheck = new();

    public required CameraController cameraController { private get; init; }
    public required Camera normalCamera { get; init; }
    public required Camera orthCamera { get; init; }
    public required ClipPlayer transfromMaskAni { get; init; }

    public CameraController mainCameraController => cameraController;

    public Camera curCamera => PlayerSettings.orthographicCamera ? orthCamera : normalCamera;

    /// <summary>Switches to the camera that the settings ask for.</summary>
    public void checkCamera()
    {
        orthCamera.Node.Active = PlayerSettings.orthographicCamera;
        normalCamera.Node.Active = !PlayerSettings.orthographicCamera;
    }

    public void playTransfromAni(bool enter)
    {
        transfromMaskAni.Node.Active = true;
        if (enter)
            transfromMaskAni.Play();
        else
            transfromMaskAni.PlayBackwards(maskClosingSpeed);
    }
}
