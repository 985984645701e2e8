/*
 * Advances a share from 0 to 1 in real time and writes that part of the gain, eased, as a whole
 * number.
 */
namespace Brevant.Content;

/// <summary>Rolls a gain up from nothing each time it is shown.</summary>
internal sealed class CountUp(UiText figure, Func<int> gain) : Behaviour
{
    private const float Seconds = 0.8f;

    private float _progress;
    /// <summary>
    /// Null at first, so that even a gain of 0 is written, as +0.
    /// </summary>
    private int? _shown;

    protected override void OnEnable() => _progress = 0;

    protected override void AfterFrame()
    {
        _progress = MathF.Min(_progress + Clock.RealDelta / Seconds, 1);
        var count = (int)(gain() * Ease.OutQuad(_progress));
        if (count != _shown)
            figure.Text = $"+{count}";
        _shown = count;
    }
}
