namespace Brevant;

/// <summary>Turns its back to the camera, which is the side that a widget is read from.</summary>
public sealed class LookAtCam : BVBehaviour
{
    protected override void OnFrame()
    {
        if (!CAM.Exists() || !CAM.bvCamera.Exists())
            return;
        Object.LookAt(CAM.bvCamera.Position);
        Object.LocalRotation *= Quaternion.Euler(0, 180, 0);
    }
}
