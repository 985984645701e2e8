namespace Brevant.Engine;

/// <summary>Stays on an object as it is drawn, glides over when given another, and holds still when there is none.</summary>
internal sealed class TargetTracker
{
    private SceneObject? _target;
    private SmoothPoint _point;
    private Vector3 _goal;
    private Vector3 _glide;
    private Vector3 _glideVelocity;
    private bool _cutIsDue = true;

    public Vector3 Position => _point.Position;

    /// <summary>Jumps to the target at the next step that has one.</summary>
    public void Cut() => _cutIsDue = true;

    /// <summary>False when there is nothing to track.</summary>
    public bool Track(SceneObject? target, Vector3 offset, Vector3 lag, float glideTime, float deltaTime)
    {
        if (!target.Exists())
        {
            _target = null;
            Rest(Position);
            return false;
        }

        var actual = target.DrawPosition + offset;
        if (_cutIsDue)
            Rest(actual);
        else if (target != _target)
            _glide = _goal - actual;
        (_target, _cutIsDue) = (target, false);

        _glide = _glide.DampedTowards(Vector3.Zero, ref _glideVelocity, glideTime, deltaTime);
        _goal = actual + _glide;
        _point.Chase(_goal, lag, deltaTime);
        return true;
    }

    private void Rest(Vector3 position)
    {
        _point = new(position);
        _goal = position;
        _glide = _glideVelocity = Vector3.Zero;
    }
}
