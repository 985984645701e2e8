namespace Brevant.Content;

/// <summary>
/// Springs a window open each time it is shown, also while time stands still, and shrinks it where it would not fit.
/// </summary>
public sealed class PopIn : UiElement
{
    private const float Seconds = 0.25f;
    private const float FirstScale = 0.75f;

    /// <summary>Room for the ribbon and the close button, which stick out.</summary>
    private static readonly Vector2 Margins = new(60, 200);

    private float _progress;
    private float _scale;

    protected override void OnEnable() => _progress = 0;

    protected override void AfterFrame()
    {
        var scale = ScaleThatFits() * float.Lerp(FirstScale, 1, Ease.OutBack(_progress));
        if (scale != _scale)
            Object.LocalScale = new Vector3(scale);
        _scale = scale;
        _progress = MathF.Min(_progress + Clock.CappedRealDelta / Seconds, 1);
    }

    private float ScaleThatFits()
    {
        if (Object.Parent?.Find<UiRect>() is not { } room)
            return 1;
        var fit = room.Area.Size / (Rect.Area.Size + Margins);
        return Math.Clamp(MathF.Min(fit.X, fit.Y), 0.1f, 1);
    }
}
