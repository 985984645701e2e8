/*
 * Checks that a leash camera eases after a target that moves away, but backs off within two frames
 * from one that comes close.
 */
namespace Brevant.Tests;

public class LeashCameraTests
{
    [Fact]
    public void A_leash_camera_trails_a_target_that_leaves_and_gives_way_at_once_to_one_that_nears()
    {
        using var stage = new TestWorld();
        var target = stage.Add();
        var camera = stage.Add().Add(new LeashCamera(0, 0, leashLength: 5, catchTime: 0.3f, minPushAngle: 10));
        camera.target = target;
        camera.Init();

        target.Position = new(0, 0, 3);
        stage.Run(0.1f);
        // The goal is 3 - 5 = -2, so after 0.1 seconds the camera must have left -5 without having
        // arrived.
        Assert.InRange(camera.Position.Z, -4.9f, -3);
        stage.Run(2);
        target.Position = Vector3.Zero;
        stage.RunFrames(2);

        Assert.Equal(-5, camera.Position.Z, 0.01);
    }
}
