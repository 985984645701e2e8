namespace Brevant;

/// <summary>While enabled, blinks the robot out of the way of shots that come at its front.</summary>
/// <param name="fxDash">Rides on the robot during a dash.</param>
/// <param name="fxDashPop">Left where a dash starts and where it ends.</param>
/// <param name="fxElectric">Shown while the dash is available.</param>
/// <param name="force">The dash's impulse.</param>
public sealed class DashMovement(Template fxDash, Template fxDashPop, SceneObject[] fxElectric, float force = 10) : BVBehaviour
{
    private const float DashSeconds = 0.3f;
    private const float ShrinkSeconds = 0.15f;
    private const float InvincibleSeconds = 0.8f;
    private const float ProbeDistance = 5;

    private readonly float _force = force;
    private readonly Template _fxDash = fxDash;
    private readonly Template _fxDashPop = fxDashPop;
    private readonly SceneObject[] _fxElectric = fxElectric;
    private readonly float _dashRate = 1;
    private readonly Collider?[] _shots = new Collider?[16];
    private float _dashTime;
    private Vector3? _heading;
    private RigidBody _rb = null!;
    private Robot _robot = null!;

    public void Activate(bool activate)
    {
        IsEnabled = activate;
        ActivateFX(activate);
    }

    public void ActivateFX(bool activate)
    {
        foreach (var fx in _fxElectric)
            fx.IsActive = activate;
    }

    /// <summary>Picks one of back, left and right that has ground at its far end.</summary>
    public bool TryDash(out Vector3 dir)
    {
        ReadOnlySpan<Vector3> candidates = [-Object.Forward, -Object.Right, Object.Right];
        var first = Random.Range(0, candidates.Length);
        for (var i = 0; i < candidates.Length; i++)
        {
            dir = candidates[(first + i) % candidates.Length];
            if (HasGround(dir * ProbeDistance, depth: 1))
                return true;
        }
        dir = Vector3.Zero;
        return false;
    }

    public void Dash(Vector3 dir)
    {
        if (Clock.Time - _dashTime < _dashRate)
            return;
        (_dashTime, _heading) = (Clock.Time, dir);
        var body = Object.Children[0];
        var scale = body.LocalScale;

        _fxDash.Instantiate(Position, parent: Object).DestroyAfter(DashSeconds);
        Pop();
        Sfx.PlayVaried("SaberUse");
        _rb.Push(dir * _force);
        body.TweenScale(0, ShrinkSeconds);
        _robot.SetInvincible(InvincibleSeconds, overrideCurrent: false);

        InvokeCallback(DashSeconds - ShrinkSeconds, () =>
        {
            body.TweenScale(scale, ShrinkSeconds);
            Pop();
        });
        InvokeCallback(DashSeconds, Halt);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _robot = Get<Robot>();
        _rb = Get<RigidBody>();
        Activate(false);
    }

    protected override void OnPhysicsStep()
    {
        // Ground at the far end says nothing of a gap on the way, or of the player's own steering on top of the dash.
        if (_heading is { } heading && !HasGround(heading, depth: 2))
            Halt();
        if (_robot.IsRunning && IsUnderFire() && TryDash(out var dir))
            Dash(dir);
    }

    private bool IsUnderFire()
    {
        var count = World.Physics.OverlapSphere(Position + Object.Forward * 3, 2, _shots, LayerMask.Of(Layers.EnemyProjectile));
        foreach (var shot in _shots.AsSpan(0, count))
        {
            if (shot is not null && Vector3.Dot(shot.Object.Forward, Object.Forward) < -0.5f)
                return true;
        }
        return false;
    }

    /// <summary>Only the level counts: a zone or a coin over the void is nothing to land on.</summary>
    private bool HasGround(Vector3 offset, float depth) => World.Physics.Raycast(
        Position + offset + Vector3.Up, Vector3.Down, 1 + depth, out _, LayerMask.Of(Layers.Default), hitTriggers: false);

    private void Halt() => (_rb.Velocity, _heading) = (Vector3.Zero, null);

    private void Pop() => _fxDashPop.Instantiate(Position, parent: GAME.map.Object);
}
