/*
 * Creates a button for each skin on the first frame, then restores the buttons' states from two
 * saved lists, one per grid. A click reaches SetSkin through OnSkinChange, at once or by way of an
 * ad; SetSkin moves the single selection that both grids share, then saves both lists and the
 * equipped id. Saved states are matched to buttons by position alone, so reordering the skin lists
 * would hand a saved state to a different skin.
 */
namespace Brevant;

/// <summary>The shop's two grids of skins. An ad unlocks a skin for good, and another the colour grid as a whole.</summary>
public sealed class SkinsMenu(
    SceneObject colorButtonContainer, SceneObject superButtonContainer, Template<CustomizeButton> skinButtonTemplate,
    UiScrollbar colorSkinsScrollbar, UiScrollbar superSkinsScrollbar, UiButton colorLock) : BVBehaviour
{
    private readonly SceneObject _colorButtonContainer = colorButtonContainer;
    private readonly SceneObject _superButtonContainer = superButtonContainer;
    private readonly Template<CustomizeButton> _skinButtonTemplate = skinButtonTemplate;
    private readonly UiScrollbar _colorSkinsScrollbar = colorSkinsScrollbar;
    private readonly UiScrollbar _superSkinsScrollbar = superSkinsScrollbar;
    private readonly UiButton _colorLock = colorLock;
    private readonly List<CustomizeButton> _colorSkinButtons = [];
    private readonly List<CustomizeButton> _superSkinButtons = [];
    private CustomizeButton? _selectedSkinButton;

    /// <summary>
    /// Adds to the button lists without clearing them, so a second call would duplicate the
    /// buttons; SetButtons alone can be repeated.
    /// </summary>
    public void Init()
    {
        var (colorSkins, superSkins) = (RESOURCESMANAGER.ColorSkinInfos, RESOURCESMANAGER.SuperSkinInfos);
        if (colorSkins.Count == 0 || superSkins.Count == 0)
            Log.Warning("NO SKIN ELEMENTS SET");
        _colorSkinButtons.AddRange(colorSkins.Select(skin => CreateButton(skin, _colorButtonContainer)));
        _superSkinButtons.AddRange(superSkins.Select(skin => CreateButton(skin, _superButtonContainer)));
        SetButtons();
    }

    public void SetButtons()
    {
        Restore(_colorSkinButtons, DATAMANAGER.GetColorSkinState(), SaveColorSkins);
        Restore(_superSkinButtons, DATAMANAGER.GetSuperSkinState(), SaveSuperSkins);
        // Reached with no selection only if neither list held a Selected state; the first colour
        // skin is then marked, but nothing is saved here.
        _selectedSkinButton ??= _colorSkinButtons.FirstOrDefault();
        _selectedSkinButton?.SetState(ButtonState.Selected);
    }

    public List<int> SaveColorSkins() => Save(_colorSkinButtons, DATAMANAGER.SetColorSkinsState);

    public List<int> SaveSuperSkins() => Save(_superSkinButtons, DATAMANAGER.SetSuperSkinsState);

    /// <summary>
    /// A locked skin has no unlocking step of its own: being selected replaces Locked, and losing
    /// the selection later leaves it Unlocked.
    /// </summary>
    public void OnSkinChange(CustomizeButton clickedButton)
    {
        if (clickedButton.CurrentState == ButtonState.Locked)
            Rewards.ForAd(() => SetSkin(clickedButton));
        else
            SetSkin(clickedButton);
    }

    public void SetSkin(CustomizeButton button)
    {
        Select(button);
        // Both lists are saved because the old and the new selection may lie in different grids.
        SaveColorSkins();
        SaveSuperSkins();
        DATAMANAGER.SetEquippedSkinId(button.Id);
    }

    /// <summary>
    /// Lifts only the cover over the grid; the colour buttons keep their own states.
    /// </summary>
    public void UnlockColors()
    {
        _colorLock.Object.IsActive = false;
        DATAMANAGER.SetColorUnlocked(true);
    }

    protected override void OnFirstFrame()
    {
        _colorLock.Object.IsActive = !DATAMANAGER.GetColorUnlocked();
        _colorLock.Clicked.Listen(this, () => Rewards.ForAd(UnlockColors));
        Init();
    }

    protected override void OnEnable() => InvokeCallback(0, () => _colorSkinsScrollbar.Value = _superSkinsScrollbar.Value = 0);

    protected override void OnDestroy() => _colorSkinButtons.ForEach(button => button.OnClicked -= OnSkinChange);

    private static List<int> Save(List<CustomizeButton> buttons, Action<List<int>> store)
    {
        // States are stored as the enum's numbers, so renumbering ButtonState would change what
        // existing saves mean.
        var states = buttons.ConvertAll(button => (int)button.CurrentState);
        store(states);
        return states;
    }

    private CustomizeButton CreateButton(SkinInfo skin, SceneObject container)
    {
        var button = _skinButtonTemplate.Instantiate(container);
        button.SetButton(skin.SkinIcone, skin.Id);
        button.OnClicked += OnSkinChange;
        button.SetState(skin.IsFree ? ButtonState.Unlocked : ButtonState.Locked);
        return button;
    }

    private void Restore(List<CustomizeButton> buttons, List<int> saved, Func<List<int>> saveDefaults)
    {
        // With nothing saved yet, the states that CreateButton gave the buttons become the first
        // save.
        if (saved.Count == 0)
            saveDefaults();
        // Zip stops at the shorter list: with 8 saved states and 10 buttons, the last two keep
        // their initial state, as does a button whose saved number is not a defined state.
        foreach (var (button, state) in buttons.Zip(saved.Select(state => (ButtonState)state)))
        {
            if (state == ButtonState.Selected)
                Select(button);
            else if (Enum.IsDefined(state))
                button.SetState(state);
        }
    }

    private void Select(CustomizeButton button)
    {
        // The old button is released first, so that selecting the current one again still leaves
        // it Selected.
        _selectedSkinButton?.SetState(ButtonState.Unlocked);
        button.SetState(ButtonState.Selected);
        _selectedSkinButton = button;
    }
}
