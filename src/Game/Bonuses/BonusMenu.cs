/*
 * Shows bonus buttons under one content object. Display resets the bonus module and then gathers
 * the buttons found there, and Hide destroys that object's children. The refuse button sets the
 * game state to Playing, at which the module activates the bonuses whose persistence is not 0.
 */
namespace Brevant;

/// <summary>A panel of bonus buttons, with one to refuse them all and play.</summary>
public class BonusMenu(SceneObject content, Template<BonusButton> pfBonusButton) : AMenu
{
    public required UiButton bNoThanks;

    private readonly SceneObject _content = content;
    private readonly Template<BonusButton> _pfBonusButton = pfBonusButton;

    /// <summary>The buttons of the last display.</summary>
    public BonusButton[] bonusBtn { get; private set; } = [];

    public override void Display()
    {
        base.Display();
        SetupUI();
        // Comes after SetupUI, so buttons that an override adds there are included; one added
        // later waits for the next Display.
        bonusBtn = [.. _content.FindAllInChildren<BonusButton>().Where(button => !button.Object.IsDoomed)];
    }

    public override void Hide()
    {
        base.Hide();
        CleanOldBonuses();
    }

    public BonusButton AddBonusBtn(Bonus bonus)
    {
        var button = _pfBonusButton.Instantiate(_content);
        button.Setup(bonus);
        button.Object.IsActive = true;
        return button;
    }

    public void CleanOldBonuses()
    {
        foreach (var child in _content.Children)
            child.Destroy();
    }

    protected override void OnFirstFrame() => bNoThanks.Clicked.Listen(this, static () => GAME.state = Game.States.Playing);

    protected virtual void SetupUI() => BonusModule.Reset();
}
