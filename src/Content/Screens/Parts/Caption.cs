namespace Brevant.Content;

/// <summary>Words that are put together anew each time they are shown, and when the language changes.</summary>
internal sealed class Caption(UiText text, Func<string> compose) : Behaviour
{
    private bool _isStale;

    public void Refresh() => _isStale = true;

    protected override void OnCreate() => BVManager.instance.i18nManager.onChange.Listen(this, Refresh);

    protected override void OnEnable() => Refresh();

    /// <summary>This late, because a card is told what it stands for only after it has woken.</summary>
    protected override void AfterFrame()
    {
        if (!_isStale)
            return;
        _isStale = false;
        text.Text = compose();
    }
}
