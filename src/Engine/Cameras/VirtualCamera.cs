namespace Brevant.Engine;

/// <summary>
/// A way of looking at the scene, which poses its own object. The <see cref="CameraDirector"/> shows the one with the
/// highest priority. Without a target to follow it stays where it is; without one to look at it keeps its direction.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float PullBackTime = 0.5f;

    private readonly TargetTracker _eye = new();
    private readonly TargetTracker _aim = new();
    private float _pullBack;
    private float _pullBackVelocity;
    private bool _cutIsDue = true;

    public int Priority { get; set; } = 10;

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 60;

    public SceneObject? Follow { get; set; }
    public SceneObject? LookAt { get; set; }

    /// <summary>From the followed object to the camera, in world space: the object's turning does not swing it.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>From the object looked at to the middle of the picture, in world space.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Seconds by which it trails its targets along each axis. More in height, so that jumps do not rock it.</summary>
    public Vector3 Damping { get; init; } = new(0.15f, 0.4f, 0.15f);

    /// <summary>Roughly the seconds that it takes to move over to a new target.</summary>
    public float GlideTime { get; init; } = 0.25f;

    /// <summary>The farthest it backs away to frame a followed <see cref="TargetGroup"/>.</summary>
    public float MaxPullBack { get; init; } = 6;

    /// <summary>Jumps to the targets, without gliding, as soon as there are any.</summary>
    public void Cut()
    {
        _cutIsDue = true;
        _eye.Cut();
        _aim.Cut();
        Follow?.Find<TargetGroup>()?.Cut();
    }

    protected override void OnEnable() => World.Cameras.VirtualCameras.Add(this);

    protected override void OnDisable() => World.Cameras.VirtualCameras.Remove(this);

    internal void Advance()
    {
        // Eye and aim trail alike, so the line between them does not swing. The player steers by that line.
        var isFollowing = _eye.Track(Follow, FollowOffset, Damping, GlideTime, Clock.Delta);
        var eye = isFollowing ? _eye.Position : Position;
        if (_aim.Track(LookAt, AimOffset, Damping, GlideTime, Clock.Delta) && !(_aim.Position - eye).IsNearZero)
            Object.Rotation = Quaternion.Looking(_aim.Position - eye);
        if (!isFollowing)
            return;

        var wanted = Follow!.Find<TargetGroup>()?.PullBackToFit(eye, Rotation, HalfView(), MaxPullBack) ?? 0;
        if (_cutIsDue)
            (_pullBack, _pullBackVelocity, _cutIsDue) = (wanted, 0, false);
        _pullBack = _pullBack.DampedTowards(wanted, ref _pullBackVelocity, PullBackTime, Clock.Delta);
        Object.Position = eye - Object.Forward * _pullBack;
    }

    private Vector2 HalfView() =>
        World.Graphics.ScreenSize / World.Graphics.ScreenSize.Y * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
}
