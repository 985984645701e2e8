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
        var fit = Object.Parent?.Find<UiRect>()?.Area.Size / (Rect.Area.Size + Margins) ?? Vector2.One;
        var scale = Math.Clamp(MathF.Min(fit.X, fit.Y), 0.1f, 1) * float.Lerp(FirstScale, 1, Ease.OutBack(_progress));
        if (scale != _scale)
            Object.LocalScale = new Vector3(_scale = scale);
        _progress = MathF.Min(_progress + Clock.CappedRealDelta / Seconds, 1);
    }
}
