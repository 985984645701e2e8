namespace Brevant;

/// <summary>Moves a door, a bridge or a lift between its start and its end: once, or back and forth for ever.</summary>
public sealed class MovingObject : Activable
{
    private const float ActiveMarkerAlpha = 0.4f;
    private const float FadeSeconds = 0.3f;
    private const float StepSeconds = 0.3f;

    public required SceneObject objectToMove;

    /// <summary>Shares its parent's space with <see cref="objectToMove"/>.</summary>
    public required SceneObject endPosition;

    /// <summary>The seconds that a full run takes.</summary>
    public required float movementSpeed;

    public bool infiniteMovement;
    public bool goToStartOnDeactivate = true;

    /// <summary>The pause before a run to the end, and before each leg of the endless movement.</summary>
    public float stopTime;

    /// <summary>A marker whose opacity shows whether the object is active.</summary>
    public MeshRenderer? quadRenderer;

    private Tween? sequence;
    private float _initialQuadalpha;
    private Vector3 startPosition;
    private float _secondsUntilLeaving;

    /// <summary>
    /// While the endless movement waits at either end, the seconds before it sets off again; zero while it moves, and before and
    /// after its run. Read from the pause itself, so whatever shows when it leaves keeps its time.
    /// </summary>
    public float SecondsUntilLeaving => sequence is { IsPlaying: true } ? _secondsUntilLeaving : 0;

    public override void Activate()
    {
        if (infiniteMovement)
        {
            AutomaticBehaviour();
            return;
        }
        SetQuadOpacity(ActiveMarkerAlpha);
        MoveToEnd();
    }

    public override void Deactivate()
    {
        if (infiniteMovement)
        {
            sequence?.Stop();
            return;
        }
        SetQuadOpacity(_initialQuadalpha);
        if (goToStartOnDeactivate)
            MoveToStart();
        else
            objectToMove.StopTweens();
    }

    public override void ActivateStep(float newprogression)
    {
        objectToMove.StopTweens();
        var goal = Vector3.Lerp(startPosition, endPosition.LocalPosition, Math.Clamp(newprogression, 0, 1));
        objectToMove.TweenLocalPosition(goal, StepSeconds);
        progression = newprogression;
    }

    public override void AutomaticBehaviour() => sequence = World.Tweens
        .Sequence(
            this,
            Pause(),
            Glide(endPosition.LocalPosition, movementSpeed),
            Pause(),
            Glide(startPosition, movementSpeed))
        .Repeated(Tween.Forever);

    public void MoveToEnd() => RunTo(endPosition.LocalPosition).Delayed(stopTime);

    public void MoveToStart() => RunTo(startPosition);

    protected override void OnCreate()
    {
        _initialQuadalpha = quadRenderer?.MaterialAt(0).Color.A ?? 0;
        if (automaticMove)
            SetQuadOpacity(ActiveMarkerAlpha);
        startPosition = objectToMove.LocalPosition;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        objectToMove.StopTweens();
        sequence?.Stop();
        base.OnDestroy();
    }

    /// <summary>Takes the share of a full run's time that is left of the way.</summary>
    private Tween RunTo(Vector3 goal)
    {
        Object.StopTweens();
        var fullRun = Vector3.Distance(startPosition, endPosition.LocalPosition);
        return Glide(goal, fullRun > 0 ? movementSpeed * Vector3.Distance(objectToMove.LocalPosition, goal) / fullRun : 0);
    }

    /// <summary>Stands still for <see cref="stopTime"/>, counting down the time until it leaves.</summary>
    private Tween Pause() => World.Tweens
        .Progress(this, stopTime, done => _secondsUntilLeaving = stopTime * (1 - done))
        .Eased(Ease.Linear);

    private Tween Glide(Vector3 goal, float seconds) => objectToMove.TweenLocalPosition(goal, seconds).Eased(Ease.InOutSine);

    private void SetQuadOpacity(float alpha) =>
        quadRenderer?.TweenColor(quadRenderer.MaterialAt(0).Color.WithAlpha(alpha), FadeSeconds);
}
