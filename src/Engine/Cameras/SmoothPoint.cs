namespace Brevant.Engine;

/// <summary>A point on a critically damped spring. Its path is the same however time is cut into frames.</summary>
internal struct SmoothPoint(Vector3 position)
{
    private Vector3 _velocity;
    private Vector3 _lastGoal = position;

    public Vector3 Position { get; private set; } = position;

    /// <param name="lag">Seconds by which it trails a steadily moving goal, along each axis.</param>
    public void Chase(Vector3 goal, Vector3 lag, float deltaTime)
    {
        if (deltaTime <= 0)
            return;
        // Solved for a goal that moved evenly through the frame. One taken to stand still makes uneven frames judder.
        lag = Vector3.Max(lag, new(1e-4f));
        var goalVelocity = (goal - _lastGoal) / deltaTime;
        var stiffness = new Vector3(2) / lag;
        var offset = Position - _lastGoal + goalVelocity * lag;
        var drift = _velocity - goalVelocity + offset * stiffness;
        var decay = Vector3.Exp(-stiffness * deltaTime);
        _velocity = goalVelocity + (_velocity - goalVelocity - drift * stiffness * deltaTime) * decay;
        Position = goal + ((offset + drift * deltaTime) * decay - goalVelocity * lag);
        _lastGoal = goal;
    }
}
