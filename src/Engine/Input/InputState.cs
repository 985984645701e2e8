using System.Runtime.InteropServices;

namespace Brevant.Engine;

/// <summary>
/// The host reports what the player does as it happens; the game reads it frame by frame. A press and a release within
/// one frame are both seen.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly Dictionary<int, Vector2> _fingersDown = [];
    private Happenings _incoming = new();
    private Happenings _thisFrame = new();

    /// <summary>This frame's pointer events, in order.</summary>
    public ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(_thisFrame.Pointer);

    /// <summary>The text typed since the last frame.</summary>
    public string TypedText => _thisFrame.Text;

    /// <summary>Something listened for text in this frame. The host reports typing only while that is so.</summary>
    public bool WantsText { get; internal set; }

    public bool IsHeld(Key key) => _held.Contains(key) || WentDown(key);

    /// <summary>True in the one frame in which the key was pressed.</summary>
    public bool WentDown(Key key) => _thisFrame.KeysDown.Contains(key);

    /// <summary>"Horizontal" or "Vertical": -1, 0 or 1, from WASD and the arrows.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no input axis named {name}.", nameof(name)),
    };

    public void ReportKey(Key key, bool isDown)
    {
        if (!isDown)
            _held.Remove(key);
        else if (_held.Add(key))
            _incoming.KeysDown.Add(key);
    }

    public void ReportPointer(PointerEvent pointer)
    {
        if (pointer.Phase is PointerPhase.Released or PointerPhase.Cancelled)
            _fingersDown.Remove(pointer.Finger);
        else if (pointer.Phase == PointerPhase.Pressed || _fingersDown.ContainsKey(pointer.Finger))
            _fingersDown[pointer.Finger] = pointer.Position;
        _incoming.Pointer.Add(pointer);
    }

    public void ReportText(string text) => _incoming.Text += text;

    internal void BeginFrame()
    {
        (_thisFrame, _incoming) = (_incoming, _thisFrame);
        _incoming.Clear();
        WantsText = false;
    }

    /// <summary>A paused application never hears of the releases, so nothing may stay held.</summary>
    internal void ReleaseEverything()
    {
        _held.Clear();
        foreach (var (finger, position) in _fingersDown)
            _incoming.Pointer.Add(new(finger, PointerPhase.Cancelled, position));
        _fingersDown.Clear();
    }

    private float Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private sealed class Happenings
    {
        public List<PointerEvent> Pointer { get; } = [];
        public HashSet<Key> KeysDown { get; } = [];
        public string Text { get; set; } = "";

        public void Clear()
        {
            Pointer.Clear();
            KeysDown.Clear();
            Text = "";
        }
    }
}
