namespace Brevant.Content;

/// <summary>The hero jumps for joy aboard the elevator, or where it stands when a level without one is won.</summary>
internal sealed class HeroCheer(LittleRobot robot) : BVBehaviour
{
    /// <summary>The time it takes to be drawn to the middle of the elevator.</summary>
    private const float BoardingSeconds = 0.5f;

    private bool _isCheering;

    protected override void OnFirstFrame()
    {
        robot.OnBoard.Listen(this, () => After(BoardingSeconds, Cheer));
        GAME.onStateChange.Listen(this, state =>
        {
            if (state == Game.States.Win)
                Cheer();
        });
    }

    private void Cheer()
    {
        if (_isCheering || !robot.isAlive)
            return;
        _isCheering = true;
        robot.UseIK = false;
        robot.SetAvatarControlWeight(0);
        robot.animator.SetTrigger("Cheer");
    }
}
