namespace Brevant.Engine;

/// <summary>A switch that each click flips.</summary>
public class UiToggle : UiControl
{
    /// <summary>Setting another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            Changed.Raise(value);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>The check mark: opaque while the toggle is on, and clear while it is off.</summary>
    public UiGraphic? Graphic
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    private protected override void OnClick() => IsOn = !IsOn;

    private void ShowState() => Graphic?.Alpha = IsOn ? 1 : 0;
}
