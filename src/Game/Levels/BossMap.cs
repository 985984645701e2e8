namespace Brevant;

/// <summary>A map on which every robot of the player sees the boss from anywhere.</summary>
public sealed class BossMap : Map
{
    private const float PlayerRange = 100;

    protected override void OnFirstFrame()
    {
        PLAYER.OnSetPlayerRobot.Listen(this, IncreasePlayerRange);
        base.OnFirstFrame();
    }

    private static void IncreasePlayerRange(PlayerRobot playerRobot)
    {
        if (playerRobot.targetDetector is RadiusTargetDetector detector)
            detector.aggroRadius = PlayerRange;
    }
}
