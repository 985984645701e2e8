namespace Brevant.Engine;

/// <summary>
/// Places its object's children. It does so at the end of a frame in which it was enabled, resized or changed, or in
/// which a child came, went or was resized; at rest it costs nothing.
/// </summary>
public abstract class UiLayoutGroup : UiElement
{
    private readonly List<UiRect> _members = [];
    private readonly Dictionary<string, TextSizeGroup> _matched = [];
    private bool _isStale;

    /// <summary>
    /// The texts in the same place of each child, a card's name say, are drawn at one size, that of the longest.
    /// </summary>
    public bool MatchesTextSizes { get; set => Change(ref field, value); }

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
        if (MatchesTextSizes)
            MatchTexts();
    }

    private void MatchTexts()
    {
        foreach (var group in _matched.Values)
            group.Prune();
        foreach (var member in _members)
        {
            foreach (var text in member.Object.FindAllInChildren<UiText>(includeInactive: true))
            {
                var place = PlaceIn(member.Object, text.Object);
                if (!_matched.TryGetValue(place, out var group))
                    _matched[place] = group = new TextSizeGroup();
                if (text.SizeGroup != group)
                    text.SizeGroup = group;
            }
        }
    }

    /// <summary>The indices of the children that lead down to the part, such as "2/0".</summary>
    private static string PlaceIn(SceneObject member, SceneObject part)
    {
        var place = "";
        for (var step = part; step != member && step.Parent is { } parent; step = parent)
        {
            var index = 0;
            while (parent.Children[index] != step)
                index++;
            place = $"{index}/{place}";
        }
        return place;
    }
}
