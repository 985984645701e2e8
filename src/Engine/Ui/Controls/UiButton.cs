namespace Brevant.Engine;

public sealed class UiButton : UiControl
{
    /// <summary>A finger that was pressed on the button has been lifted on it.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>The button's face: the first image on it or below it.</summary>
    public UiImage Image => field ??= FindInChildren<UiImage>(includeInactive: true) ?? Get<UiImage>();

    private protected override void OnClick() => Clicked.Raise();
}
