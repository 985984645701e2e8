namespace Brevant.Content;

/// <summary>
/// Once enabled, and when the robot has fallen, its wreck sinks through the floor and is gone. A wreck that cannot be taken
/// is good for nothing, and left standing it would hide the hero who walks into it, as the camera looks down on both.
/// </summary>
internal sealed class WreckSink(RobotModel model) : Behaviour
{
    /// <summary>Long enough to see it fall.</summary>
    public const float UsualDelay = 1.5f;

    private const float SinkSeconds = 1;

    /// <summary>Seconds from its death until it starts to sink.</summary>
    public float Delay { get; init; } = UsualDelay;

    /// <summary>From its death until it is gone.</summary>
    public float Seconds => Delay + SinkSeconds;

    protected override void OnEnable() => StartRoutine(Sink());

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(Delay);
        var top = model.Object.LocalPosition;
        var bottom = top + Vector3.Down * model.Height;
        for (var sunk = 0f; sunk < SinkSeconds; sunk += Clock.Delta)
        {
            model.Object.LocalPosition = Vector3.Lerp(top, bottom, Ease.InOutSine(sunk / SinkSeconds));
            yield return Wait.NextFrame;
        }
        model.Object.IsActive = false;
    }
}
