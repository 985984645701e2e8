namespace Brevant.Engine;

/// <summary>Sits beside the <see cref="Camera"/> and blends it to the virtual camera with the highest priority.</summary>
public sealed class CameraDirector : Component
{
    private const float FadedOut = 1e-4f;

    // Each shot's share of the picture rides a spring, so a blend may be reversed or redirected at any moment.
    private readonly List<Shot> _shots = [];

    /// <summary>After this many seconds a blend is nine tenths done.</summary>
    public float BlendTime { get; init; } = 1;

    /// <summary>The virtual camera being shown or blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>Drops every blend and glide: this frame shows the live camera at its targets.</summary>
    public void Cut()
    {
        _shots.Clear();
        foreach (var camera in World.Cameras.VirtualCameras)
            camera.Cut();
    }

    protected override void OnEnable() => World.Cameras.Directors.Add(this);

    protected override void OnDisable() => World.Cameras.Directors.Remove(this);

    internal void ChooseLive()
    {
        Live = Live is { IsRunning: true } ? Live : null;
        foreach (var camera in World.Cameras.VirtualCameras)
        {
            if (Live is null || camera.Priority > Live.Priority)
                Live = camera;
        }
        if (Live is null || IsInPicture(Live))
            return;

        // Nobody saw where it was until now, so it need not glide from there.
        if (Live.Follow.Exists())
            Live.Cut();
        _shots.Add(new Shot(Live) { Share = _shots.Count == 0 ? 1 : 0 });
    }

    internal void Blend()
    {
        if (Live is null)
            return;
        var (position, forward, fieldOfView, total) = (Vector3.Zero, Vector3.Zero, 0f, 0f);
        for (var i = _shots.Count - 1; i >= 0; i--)
        {
            var shot = _shots[i];
            shot.Advance(shot.Source == Live ? 1 : 0, BlendTime / 2, Clock.Delta);
            if (shot.Source != Live && shot.Share < FadedOut)
            {
                _shots.RemoveAt(i);
                continue;
            }
            position += shot.Position * shot.Share;
            forward += shot.Forward * shot.Share;
            fieldOfView += shot.Source.FieldOfView * shot.Share;
            total += shot.Share;
        }
        Object.Position = position / total;
        Object.Rotation = Quaternion.Looking(forward);
        Get<Camera>().FieldOfView = fieldOfView / total;
    }

    private bool IsInPicture(VirtualCamera camera)
    {
        foreach (var shot in _shots)
        {
            if (shot.Source == camera)
                return true;
        }
        return false;
    }

    /// <summary>Remembers its camera's pose, so that one which is destroyed can still be blended away from.</summary>
    private sealed class Shot(VirtualCamera source)
    {
        private float _shareVelocity;

        public VirtualCamera Source => source;
        public float Share { get; set; }
        public Vector3 Position { get; private set; }
        public Vector3 Forward { get; private set; }

        public void Advance(float wantedShare, float smoothTime, float deltaTime)
        {
            Share = Share.DampedTowards(wantedShare, ref _shareVelocity, smoothTime, deltaTime);
            if (source.IsRunning)
                (Position, Forward) = (source.Position, source.Object.Forward);
        }
    }
}
