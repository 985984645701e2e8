namespace Brevant;

/// <summary>Kills what falls in. The camera does not follow the player down.</summary>
public sealed class KillZone : BVBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<ADamageable>() is not { } victim)
            return;
        victim.Kill();
        if (victim == PLAYER.currentPlayerRobot)
            CAM.Follow(CAM.mainPlayerCam, null);
    }
}
