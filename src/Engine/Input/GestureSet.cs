namespace Brevant.Engine;

/// <summary>
/// The gestures that get the fingers which the interface leaves. They outlive scenes, whose unloading resets them.
/// </summary>
public sealed class GestureSet
{
    private readonly Roster<PanGesture> _gestures = new();

    public void Add(PanGesture gesture) => _gestures.Add(gesture);

    internal void Feed(PointerEvent pointer)
    {
        foreach (var gesture in _gestures)
            gesture.Feed(pointer);
    }

    internal void RepeatIfStill()
    {
        foreach (var gesture in _gestures)
            gesture.RepeatIfStill();
    }

    internal void Reset()
    {
        foreach (var gesture in _gestures)
            gesture.Reset();
    }
}
