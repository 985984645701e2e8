namespace Brevant.Content;

/// <summary>
/// Settles every wind-up on its key frame. Left to the brain, a shot whose target had just slipped away would be kept, and
/// would leave with no warning the moment the target came back.
/// </summary>
internal sealed class FollowThrough(ShootWeapon gun, AnimCooldown cooldown, ATargetDetector eyes) : Behaviour
{
    protected override void OnCreate() => Get<Animator>().Event(EnemyMoves.ShotEvent).Listen(this, Release);

    private void Release()
    {
        if (eyes.currentTarget is { } target)
            gun.UseFairly(target);
        else if (gun.WeaponType == WeaponType.Shoot)
            gun.Use(eyes.Object.Forward);
        cooldown.ResetTrigger();
    }
}
