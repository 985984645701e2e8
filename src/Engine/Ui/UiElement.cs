namespace Brevant.Engine;

/// <summary>A part of an interface, which fills its object's rectangle. Its members work before it is created, too.</summary>
public abstract class UiElement : Behaviour
{
    public UiRect Rect => field ??= UiRect.Of(Object);

    public bool IsShown => Object.IsLive && IsEnabled;

    /// <summary>Whether a finger that lands on the rectangle stops here.</summary>
    internal virtual bool StopsFingers => false;

    protected override void OnCreate() => _ = Rect;
}
