/*
 * Each shot hides the rocket for half a second, then regrows it from nothing, so it is whole again
 * 0.7 seconds after the shot.
 */
namespace Brevant;

/// <summary>Takes the rocket off the launcher at each shot, and grows a new one.</summary>
public sealed class RocketAnim(SceneObject rocketObj) : BVBehaviour
{
    private const float EmptySeconds = 0.5f;
    private const float GrowSeconds = 0.2f;

    private readonly SceneObject _rocketObj = rocketObj;
    private Vector3 _startScale;

    protected override void OnFirstFrame()
    {
        Get<ShootWeapon>().OnShoot.Listen(this, Shoot);
        // Read once, before any regrowth sets the scale to zero, so that each one ends at full
        // size.
        _startScale = _rocketObj.LocalScale;
    }

    private void Shoot()
    {
        _rocketObj.IsActive = false;
        After(EmptySeconds, Reload);
    }

    private void Reload()
    {
        _rocketObj.IsActive = true;
        _rocketObj.LocalScale = Vector3.Zero;
        _rocketObj.TweenScale(_startScale, GrowSeconds);
    }
}
