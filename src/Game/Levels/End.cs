/*
 * Starts a ride when the player's robot, still taking input, enters the trigger during play. One
 * tween sequence moves it into place, lifts it with the elevator and ends in GAME.Win.
 */
namespace Brevant;

/// <summary>The exit: takes the player's robot aboard, carries it up, and declares the win.</summary>
public sealed class End : BVBehaviour
{
    private const float RideHeight = 20;

    private static readonly string[] Confirmations = Sfx.Takes("ConfirmRobot", 4);

    /// <summary>Where on the elevator the robot stops.</summary>
    public required SceneObject tEndPos;

    public required SceneObject tElevator;

    private bool _hasLeft;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_hasLeft && GAME.IsPlaying && other.FindInParents<PlayerRobot>() is { TakesInput: true } robot)
            Ride(robot);
    }

    private void Ride(PlayerRobot robot)
    {
        // Keeps another trigger entry from starting a second ride.
        _hasLeft = true;
        Sfx.PlayVaried(Confirmations);
        PLAYER.CancelPossession();
        robot.BecomePassenger();

        var rider = robot.Object;
        // The legs follow one another for 0.5, 1 and 2 seconds, so the win comes after 3.5. Board
        // has to run before the lift, or the elevator would rise without the robot.
        World.Tweens.Sequence(
                this,
                rider.TweenPosition(tEndPos.Position, 0.5f),
                rider.TweenRotation(tEndPos.Rotation, 1).Then(() => Board(rider)),
                tElevator.TweenPosition(tElevator.Position + Vector3.Up * RideHeight, 2).Eased(Ease.InOutQuart))
            .Then(GAME.Win);
    }

    private void Board(SceneObject rider)
    {
        rider.SetParent(tElevator);
        CAM.FollowAndFocus(CAM.mainPlayerCam, null, null);
    }
}
