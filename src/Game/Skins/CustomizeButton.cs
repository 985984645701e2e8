/*
 * A shop button that shows a skin's picture and state and reports clicks. SetButton gives it a
 * picture and an id, SetState its look, and a click raises OnClicked with the button itself. It
 * changes no state on a click; that is left to whoever listens.
 */
namespace Brevant;

/// <summary>Saved as its number.</summary>
public enum ButtonState { Locked = 0, Unlocked = 1, Selected = 2 }

public delegate void CustomizeButtonEventHanlder(CustomizeButton clickedButton);

/// <summary>One skin in the shop.</summary>
/// <param name="unlockStateElement">Tinted by the state.</param>
/// <param name="rewardedIcone">The ad badge, shown while locked.</param>
public sealed class CustomizeButton(
    UiImage icone, UiImage unlockStateElement, SceneObject rewardedIcone,
    Color lockedColor, Color unlockedColor, Color selectedColor) : BVBehaviour
{
    private readonly UiImage _icone = icone;
    private readonly UiImage _unlockStateElement = unlockStateElement;
    private readonly SceneObject _rewardedIcone = rewardedIcone;
    private readonly Color _lockedColor = lockedColor;
    private readonly Color _unlockedColor = unlockedColor;
    private readonly Color _selectedColor = selectedColor;

    public event CustomizeButtonEventHanlder? OnClicked;

    /// <summary>
    /// Empty until SetButton is called, and clicks are ignored as long as it is.
    /// </summary>
    public string Id { get; private set; } = "";
    /// <summary>
    /// Starts as Locked, the enum's zero, but the tint and badge are first set by SetState.
    /// </summary>
    public ButtonState CurrentState { get; private set; }

    public void SetButton(Sprite sprite, string id)
    {
        _icone.Sprite = sprite;
        Id = id;
    }

    public void SetState(ButtonState state)
    {
        _rewardedIcone.IsActive = state == ButtonState.Locked;
        // Locked shares the default arm with any number outside the enum.
        _unlockStateElement.Color = state switch
        {
            ButtonState.Selected => _selectedColor,
            ButtonState.Unlocked => _unlockedColor,
            _ => _lockedColor,
        };
        CurrentState = state;
    }

    protected override void OnCreate() => Get<UiButton>().Clicked.Listen(this, () =>
    {
        if (Id != "")
            OnClicked?.Invoke(this);
    });
}
