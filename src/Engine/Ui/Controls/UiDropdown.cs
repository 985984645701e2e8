namespace Brevant.Engine;

/// <summary>A choice of one text from a list that opens on a click and closes on a choice or a press elsewhere.</summary>
public sealed class UiDropdown : UiControl
{
    public required UiText Label { get; init; }

    /// <summary>An inactive object below the dropdown, shown while it is open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>The parent of the options' buttons, within <see cref="List"/>.</summary>
    public required SceneObject Items { get; init; }

    /// <summary>A button with a text on it or below it.</summary>
    public required Template<UiButton> ItemTemplate { get; init; }

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Label.Text = SelectedText;
            if (field != before)
                Changed.Raise(field);
        }
    }

    public string SelectedText => Value < Options.Count ? Options[Value] : "";

    public Signal<int> Changed { get; } = new();

    /// <summary>Replaces the options, and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Value = 0;
        List.IsActive = false;
        Items.DestroyChildrenNow();
        foreach (var (index, option) in Options.Index())
        {
            var item = ItemTemplate.Instantiate(Items);
            item.FindInChildren<UiText>()?.Text = option;
            item.Clicked.Listen(this, () => (List.IsActive, Value) = (false, index));
        }
    }

    internal override void OnFocusLost() => List.IsActive = false;

    private protected override void OnClick() => List.IsActive = !List.IsActive;
}
