namespace Brevant.Content;

/// <summary>
/// The cooldown of a boss's weapon. A request starts a looping clip on the animator beside it: a wind-up, a key frame for
/// each shot, and a rest. A volley that has begun runs to its end, unless the weapon is put away.
/// </summary>
/// <param name="mark">What the weapon fires at. It is moved before each shot.</param>
internal sealed class VolleyTrigger(Volley volley, SceneObject mark) : CooldownSystem
{
    public const string Firing = "Firing";

    private const string RestEvent = "Rest";

    /// <summary>A straight shot is aimed at least this far, or it would dive into the floor behind a player close by.</summary>
    private const float ShortestAim = 10;

    private ShootWeapon _gun = null!;
    private Animator _clock = null!;
    private Vector3 _lastSeen;
    private int _nextShot;

    /// <summary>The boss's target, while it has one.</summary>
    public SceneObject? Target => (_gun.owner as Robot)?.targetDetector.currentTarget;

    public static AnimationGraph GraphOf(Volley volley)
    {
        var rest = AnimationState.Still("Rest");
        var firing = new AnimationState(new AnimationClip(Firing, volley.Gun.Interval, ClipEnd.Loop)
            .Event(EnemyMoves.WindUpEvent, 0)
            .Event(EnemyMoves.ShotEvent, Array.ConvertAll(volley.Shots, shot => EnemyMoves.SlowShotTime + shot.Time))
            .Event(RestEvent, volley.Gun.Interval - 0.1f));
        return new(new AnimationLayer(rest)
            .Go(rest, firing, When.Is(Firing, true), 0)
            .Go(firing, rest, When.Is(Firing, false), 0));
    }

    public override void UpdateTrigger() => _clock.SetBool(Firing, true);

    /// <summary>Where this shot would be aimed now.</summary>
    public Vector3 AimOf(VolleyShot shot)
    {
        var muzzle = _gun.shootTransform.Position;
        var line = (_lastSeen - muzzle).Flat;
        if (volley.Type != WeaponType.Shoot)
            return _lastSeen + Quaternion.Looking(line).Rotate(new(shot.Offset.X, 0, shot.Offset.Y));
        var turned = Quaternion.Euler(0, shot.Angle, 0).Rotate(line.Normalized);
        return (muzzle + turned * MathF.Max(line.Length(), ShortestAim)) with { Y = _lastSeen.Y };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gun = Get<ShootWeapon>();
        _clock = Get<Animator>();
        _clock.Event(EnemyMoves.WindUpEvent).Listen(this, () => _nextShot = 0);
        _clock.Event(EnemyMoves.ShotEvent).Listen(this, Shoot);
        _clock.Event(RestEvent).Listen(this, Stop);
        _gun.EnableEvent.Listen(this, _ => Stop());
    }

    protected override void OnFrame() => _lastSeen = Target?.Position ?? _lastSeen;

    private void Shoot()
    {
        mark.Position = AimOf(volley.Shots[_nextShot++ % volley.Shots.Length]);

        // An ability hears the same key frame, and fires at the mark by itself.
        if (_gun is AnimationWeaponAbility)
            return;
        IsReady = true;
        _gun.UseFairly(volley.Type == WeaponType.Missile ? Target ?? mark : mark);
    }

    private void Stop()
    {
        if (_gun is AnimationLoopAbility ability)
            ability.StopAbility();
        else
            _clock.SetBool(Firing, false);
    }
}
