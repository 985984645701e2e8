namespace Brevant.Content;

/// <summary>The eye, the camera that follows the robot, and the one that leans towards its target in a fight.</summary>
public static class CameraRig
{
    public static readonly Vector3 FollowOffset = new(0, 11, -7.5f);

    /// <summary>Looking a little past the robot puts it below the middle, and shows more of what lies ahead.</summary>
    private static readonly Vector3 AimOffset = new(0, 0, 2.5f);

    internal static void Build(SceneObject rig)
    {
        var eye = rig.AddChild("Eye");
        var camera = eye.Add(new Camera());
        eye.Add(new CameraDirector());
        var main = rig.AddChild("Main").Add(
            new VirtualCamera { Priority = 10, FollowOffset = FollowOffset, AimOffset = AimOffset });
        rig.Add(new Cam { bvCamera = camera, mainPlayerCam = main });

        var group = rig.AddChild("Fighters").Add(
            new TargetGroup(new() { Weight = 3, Radius = 2 }, new() { Weight = 1, Radius = 2 }) { Leash = 2.5f });
        var fight = rig.AddChild("Fight").Add(new VirtualCamera
        {
            Priority = 9,
            FieldOfView = 80,
            Follow = group.Object,
            LookAt = group.Object,
            AimOffset = AimOffset,
            MaxPullBack = 3.5f,
        });
        // A boss map moves the main camera back. The fight camera must go with it, or every fight would zoom in.
        fight.Object.Add(new EachFrame(() => fight.FollowOffset = main.FollowOffset));
        rig.Add(new PlayerTargetGroup { vCam = fight, targetGroup = group });
    }
}
