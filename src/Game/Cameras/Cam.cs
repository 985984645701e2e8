namespace Brevant;

/// <summary>
/// The camera rig. It points the main camera at each robot the player gets, and tells movement which way is forward.
/// </summary>
public sealed class Cam : BVBehaviour
{
    public required Camera bvCamera;
    public required VirtualCamera mainPlayerCam;

    /// <summary>Laid on the ground but not normalised: the steeper the camera looks down, the shorter it is.</summary>
    public Vector3 GetCamForward() => bvCamera.Object.Forward.Flat;

    public Vector3 GetCamRight() => bvCamera.Object.Right.Flat;

    public void FollowAndFocus(VirtualCamera vcam, SceneObject? follow, SceneObject? focus)
    {
        Focus(vcam, focus);
        Follow(vcam, follow);
    }

    public void Follow(VirtualCamera vcam, SceneObject? follow) => vcam.Follow = follow;

    public void Focus(VirtualCamera vcam, SceneObject? target) => vcam.LookAt = target;

    public void FocusWithMainCam(SceneObject? target) => Focus(mainPlayerCam, target);

    protected override void OnFirstFrame()
    {
        mainPlayerCam.FieldOfView = 80;
        PLAYER.OnSetPlayerRobot.Listen(this, PlayerOnSetPlayerRobot);
        // A new map is a cut, not a flight from wherever the last one ended.
        SceneLoader.OnLoadComplete.Listen(this, bvCamera.Get<CameraDirector>().Cut);
    }

    private void PlayerOnSetPlayerRobot(PlayerRobot robot) => FollowAndFocus(mainPlayerCam, robot.Object, robot.Object);
}
