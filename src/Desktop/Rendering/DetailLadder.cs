namespace Brevant.Desktop;

/// <summary>
/// Follows how long frames take. When they run late, it gives up the dearest detail first: the smoothing of edges, then the
/// resolution of the 3D image, a step at a time and never below half the window's width, then soft shadows. Once frames are
/// quick again, or merely on time, it gives the detail back. A step back up that makes them late again is tried anew only
/// after a wait that doubles each time, so that the picture does not pump between two steps.
/// </summary>
public sealed class DetailLadder
{
    public const float SmallestScale = 0.5f;

    /// <summary>Later than this share of the display's period, a frame misses its refresh.</summary>
    private const float SlowShare = 1.05f;

    /// <summary>Quicker than this share, a frame leaves room for the next step up.</summary>
    private const float QuickShare = 0.75f;

    /// <summary>How much frame time each verdict weighs. It goes by the middle frame, so that one odd frame moves nothing.</summary>
    private const float VerdictSeconds = 0.3f;

    private const int MostFramesPerVerdict = 64;

    /// <summary>A display quicker than this gets its frames only as far as full detail allows.</summary>
    private const float ShortestPeriod = 1 / 60f;

    /// <summary>A frame longer than this was a load or a collection, which drawing less would not have shortened.</summary>
    private const float HitchSeconds = 0.25f;

    private const float FirstRetrySeconds = 1, LongestRetrySeconds = 16;

    /// <summary>Soft shadows go last: at half the width they cost a quarter, and their edges hide the coarser pixels.</summary>
    private static readonly Detail[] Rungs =
    [
        Detail.Full,
        .. new[] { 1, 0.9f, 0.8f, 0.7f, 0.6f, SmallestScale }.Select(static scale =>
            new Detail(SmoothsEdges: false, SoftShadows: true, scale)),
        new(SmoothsEdges: false, SoftShadows: false, SmallestScale),
    ];

    private readonly float[] _frameSeconds = new float[MostFramesPerVerdict];
    private int _rung;
    private float _verdictSeconds;
    private int _frames;
    private float _sinceFall = LongestRetrySeconds;
    private float _retryWait = FirstRetrySeconds;
    private bool _hasJustClimbed;

    public Detail Detail => Rungs[_rung];

    /// <param name="busySeconds">What the frame took, from the start of its simulation to the end of its presentation.</param>
    /// <param name="periodSeconds">The display's period: the time that a frame may take.</param>
    public void Record(float busySeconds, float periodSeconds)
    {
        if (busySeconds > HitchSeconds)
            return;
        periodSeconds = MathF.Max(periodSeconds, ShortestPeriod);
        _frameSeconds[_frames++] = busySeconds;
        var lapse = MathF.Max(busySeconds, periodSeconds);
        _verdictSeconds += lapse;
        _sinceFall += lapse;
        if (_verdictSeconds < VerdictSeconds && _frames < MostFramesPerVerdict)
            return;

        var frames = _frameSeconds.AsSpan(0, _frames);
        frames.Sort();
        var middle = frames[frames.Length / 2];
        (_verdictSeconds, _frames) = (0, 0);
        if (middle > periodSeconds * SlowShare)
            Fall();
        else
            Climb(hasRoom: middle < periodSeconds * QuickShare);
    }

    private void Fall()
    {
        if (_hasJustClimbed)
            _retryWait = MathF.Min(_retryWait * 2, LongestRetrySeconds);
        _hasJustClimbed = false;
        _rung = Math.Min(_rung + 1, Rungs.Length - 1);
        _sinceFall = 0;
    }

    /// <param name="hasRoom">
    /// Whether frames end well before their refresh. Where the display holds each frame to its period they never seem to,
    /// so frames that are merely on time try a step up as well, once the wait since the last fall is over.
    /// </param>
    private void Climb(bool hasRoom)
    {
        if (_hasJustClimbed && hasRoom)
            _retryWait = FirstRetrySeconds;
        _hasJustClimbed = false;
        if (_rung == 0 || _sinceFall < _retryWait)
            return;
        _rung--;
        _hasJustClimbed = true;
    }
}
