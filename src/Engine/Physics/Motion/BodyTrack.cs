namespace Brevant.Engine;

/// <summary>Where the simulation last left a body, how it got there, and what it stands on.</summary>
internal sealed class BodyTrack(RigidBody body)
{
    /// <summary>A floor that goes farther than this at once has been put elsewhere, and takes nobody along.</summary>
    private const float LongestRide = 5;

    private (Vector3 Position, Quaternion Rotation) _atStepStart;
    private (Vector3 Position, Quaternion Rotation)? _left;
    private (Vector3 Position, Quaternion Rotation) _groundPose;
    private Vector3 _wayBack;
    private Quaternion _turnBack = Quaternion.Identity;

    public Collider? Ground { get; private set; }

    /// <summary>The ground has moved it since the last step began.</summary>
    public bool HasRidden { get; private set; }

    /// <summary>The way it came in the last step: for a kinematic body, moves through its object included.</summary>
    public Vector3 Travel { get; private set; }

    public void BeginStep() => _atStepStart = (body.Position, body.Rotation);

    public void EndStep()
    {
        HasRidden = false;
        var (position, rotation) = (body.Position, body.Rotation);
        _wayBack = _atStepStart.Position - position;
        _turnBack = rotation == _atStepStart.Rotation ? Quaternion.Identity : _atStepStart.Rotation * rotation.Inverted;
        Travel = body.IsKinematic && _left is { } left ? position - left.Position : -_wayBack;
        _left = (position, rotation);
    }

    public void StandOn(Collider? ground)
    {
        Ground = ground;
        if (ground is not null)
            _groundPose = (ground.Position, ground.Rotation);
    }

    /// <summary>How far the ground has moved under the body since this was last asked.</summary>
    public Vector3 TakeRide()
    {
        // A body that something else has moved, a parent for one, is no longer where it stood.
        if (Ground is not { IsRunning: true } ground || body.IsKinematic || body.Position != _left?.Position)
        {
            Ground = null;
            return Vector3.Zero;
        }
        var ride = ground.Position - _groundPose.Position;
        if (ground.Rotation != _groundPose.Rotation)
        {
            var arm = body.Position - _groundPose.Position;
            ride += (ground.Rotation * _groundPose.Rotation.Inverted).Rotate(arm) - arm;
        }
        StandOn(ground);
        if (ride.Length() > LongestRide)
            return Vector3.Zero;
        HasRidden |= ride != Vector3.Zero;
        return ride;
    }

    /// <summary>The simulation itself has moved the body between steps, which is no teleport.</summary>
    public void NoteCarried() => _left = (body.Position, _left?.Rotation ?? body.Rotation);

    /// <summary>Draws the body part of the way through its last step, unless the game has set its pose since.</summary>
    public void ShowAt(float stepProgress)
    {
        if (body.Position != _left?.Position)
            _wayBack = Vector3.Zero;
        if (body.Rotation != _left?.Rotation)
            _turnBack = Quaternion.Identity;
        body.Object.SetDrawLag(_wayBack == Vector3.Zero && _turnBack.IsIdentity
            ? null
            : (_wayBack * (1 - stepProgress), _turnBack.BlendedTowards(Quaternion.Identity, stepProgress)));
    }

    public void Forget()
    {
        _left = null;
        Ground = null;
        body.Object.SetDrawLag(null);
    }
}
