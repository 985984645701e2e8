namespace Brevant.Velmora;

/// <summary>
/// Asks for a rating: a high one leads to the store, a low one to a word of thanks, and either ends it for good.
/// </summary>
public class BVRatePopup : BaseManager
{
    public readonly record struct StarButton(UiImage image, UiButton button);

    public const string RATE_POPUP_SHOWN = "RATE_POPUP_SHOWN";
    public const string RATE_POPUP_DONE = "RATE_POPUP_DONE";

    public required SceneObject _starsWindow;

    /// <summary>From left to right.</summary>
    public required StarButton[] _bStars;

    public required UiButton _bStarClose;
    public required SceneObject _improvementWindow;
    public required UiButton _bImprovementSubmit;
    public required Sprite _iEmptyStar, _iStar;

    /// <summary>The index of the last star that is filled at first; -1 for none.</summary>
    public required int initialValue;

    /// <summary>The fewest stars that lead to the store.</summary>
    public required int minValueForRedirect;

    public required bool showOnce;

    /// <summary>True when the player has rated, false when the prompt was closed.</summary>
    public Signal<bool> onComplete { get; } = new();

    public static bool GetRatePopupShown() => ADataManager.GetBool(RATE_POPUP_SHOWN);
    public static void SetRatePopupShown(bool shown) => ADataManager.SetBool(RATE_POPUP_SHOWN, shown);
    public static bool GetRatePopupDone() => ADataManager.GetBool(RATE_POPUP_DONE);
    public static void SetRatePopupDone(bool done) => ADataManager.SetBool(RATE_POPUP_DONE, done);

    /// <param name="initialValue">When negative, the prompt's own.</param>
    public virtual void Show(int initialValue = -1)
    {
        if (GetRatePopupDone() || (showOnce && GetRatePopupShown()))
            return;
        Object.IsActive = true;
        InitPopup(initialValue);
        SetRatePopupShown(true);
    }

    protected override void OnCreate()
    {
        InitPopup();
        InitButtons();
    }

    protected virtual void InitPopup(int initialValue = -1)
    {
        _starsWindow.IsActive = true;
        _improvementWindow.IsActive = false;
        SelectStar(initialValue < 0 ? this.initialValue : initialValue, submit: false);
    }

    protected virtual void InitButtons()
    {
        _bStarClose.Clicked.Listen(this, () =>
        {
            Object.IsActive = false;
            onComplete.Raise(false);
        });
        _bImprovementSubmit.Clicked.Listen(this, () =>
        {
            Object.IsActive = false;
            Submit();
        });
        foreach (var (index, star) in _bStars.Index())
            star.button.Clicked.Listen(this, () => SelectStar(index));
    }

    protected virtual void SelectStar(int index, bool submit = true)
    {
        foreach (var (position, star) in _bStars.Index())
            star.image.Sprite = position > index ? _iEmptyStar : _iStar;
        if (!submit)
            return;
        if (index + 1 < minValueForRedirect)
        {
            _improvementWindow.IsActive = true;
            _starsWindow.IsActive = false;
            return;
        }
        Submit();
        Object.IsActive = false;
        OpenStorePage();
    }

    protected virtual void Submit()
    {
        _starsWindow.IsActive = false;
        onComplete.Raise(true);
        SetRatePopupDone(true);
    }

    protected virtual void OpenStorePage() => World.Platform.OpenLink("market://details?id=" + World.Platform.App.Identifier);
}
