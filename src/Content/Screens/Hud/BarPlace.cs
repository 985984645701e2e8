namespace Brevant.Content;

/// <summary>
/// The player's own robot wears its bar at its feet, on the camera's side: over its head, the bar would lie on the words of
/// the signs ahead, which the player reads on the way in and beside the wrecks that they speak of. Any other robot wears it
/// over its head. Both are kept in the world's terms, so that a flip, which turns the whole robot over, leaves the bar where
/// it was.
/// </summary>
internal sealed class BarPlace(SceneObject robot, float overHead) : BVBehaviour
{
    /// <summary>Below the floor and towards the camera, clear of the robot's own front.</summary>
    private static readonly Vector3 AtFeet = new(0, -RobotScale.OriginHeight - 0.1f, -0.75f);

    protected override void AfterFrame()
    {
        var isPlayers = PLAYER?.currentPlayerRobot is { } current && current.Object == robot;
        Object.Position = robot.Position + (isPlayers ? AtFeet : Vector3.Up * overHead);
    }
}
