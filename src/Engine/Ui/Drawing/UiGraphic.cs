namespace Brevant.Engine;

/// <summary>An element that can be seen.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps fingers from whatever lies under it, as a panel does. A control always does.</summary>
    public bool BlocksPointer { get; set; }

    internal override bool StopsFingers => BlocksPointer;

    public Tween TweenAlpha(float goal, float seconds) =>
        World.Tweens.Play(this, static self => self.Alpha, static (self, v) => self.Alpha = v, float.Lerp, goal, seconds);

    public void StopTweens(bool complete = false) => World.Tweens.Stop(this, complete);

    internal abstract void Draw(UiPainter painter);
}
