namespace Brevant;

/// <summary>Pops the weapon beside it into the hand when it is selected, and shrinks it away when it is not.</summary>
public sealed class ActivableWeapon : BVBehaviour
{
    private const float PopSeconds = 0.2f;

    private Vector3 _startScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        var weapon = Get<Weapon>();
        weapon.EnableEvent.Listen(this, Enable);
        _startScale = Object.LocalScale;
        weapon.Enable(false);
    }

    private void Enable(bool enable)
    {
        Object.StopTweens();
        if (!enable)
        {
            Object.TweenScale(0, PopSeconds).Then(() => Object.IsActive = false);
            return;
        }
        Object.IsActive = true;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(_startScale, PopSeconds);
    }
}
