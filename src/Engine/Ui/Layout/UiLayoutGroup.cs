namespace Brevant.Engine;

/// <summary>
/// Places its object's children. It does so at the end of a frame in which it was enabled, resized or changed, or in
/// which a child came, went or was resized; at rest it costs nothing.
/// </summary>
public abstract class UiLayoutGroup : UiElement
{
    private readonly List<UiRect> _members = [];
    private bool _isStale;

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they leave room, in shares from the bottom left.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Asks for the children to be placed again.</summary>
    public void Invalidate()
    {
        if (_isStale || !IsRunning)
            return;
        _isStale = true;
        World.Ui.QueueLayout(this);
    }

    /// <param name="members">The active children that take part, in order.</param>
    protected abstract void Arrange(IReadOnlyList<UiRect> members);

    protected override void OnEnable() => Invalidate();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    internal void RunLayout()
    {
        _isStale = false;
        if (!IsRunning)
            return;
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsLive: true } child && child.Find<UiRect>() is { IgnoresLayout: false } member)
                _members.Add(member);
        }
        Arrange(_members);
    }
}
