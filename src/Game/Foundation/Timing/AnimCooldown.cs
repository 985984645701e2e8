namespace Brevant;

/// <summary>
/// A request starts the shot animation, and the animation's key frame makes the weapon ready: a visible wind-up.
/// </summary>
/// <param name="customRate">Seconds between wind-ups; 0 takes the clip's length.</param>
public sealed class AnimCooldown(string animTrigger, string clipName, float customRate = 0) : CooldownSystem
{
    private const float FallbackRate = 1;

    private readonly string _animTrigger = animTrigger;
    private readonly string _clipName = clipName;
    private readonly float _customRate = customRate;
    private Animator _anim = null!;
    private Routine? _shot;

    // Asked of the routine, which may die half way with its object.
    private bool _canTrigger => _shot is not { IsRunning: true };
    private bool _useCustomRate => _customRate != 0;

    public override void UpdateTrigger()
    {
        if (_canTrigger)
            _shot = StartRoutine(PlayShot());
    }

    public void AnimationKeyShoot() => IsReady = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _anim = Get<Animator>();
        _anim.Event(nameof(AnimationKeyShoot)).Listen(this, AnimationKeyShoot);
    }

    private IEnumerator<Wait> PlayShot()
    {
        _anim.SetTrigger(_animTrigger);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(_useCustomRate ? _customRate : ClipLength() ?? FallbackRate);
    }

    private float? ClipLength() => _anim.IsEnteringState(_clipName) ? _anim.PlayingClipLength(_clipName) : null;
}
