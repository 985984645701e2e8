/*
 * Builds the player's settings from the configuration and the saved values, and passes changes on
 * to the managers. Init runs once, after the window is instantiated: each optional group decides
 * whether it is shown, loads its values and only then listens for changes, and the debug window is
 * set up last. From then on showing and hiding only switch objects on and off. The main controls
 * and the language list take turns, and a double tap on the version opens the debug window.
 */
namespace Brevant.Velmora;

/// <summary>Sound, vibration, language and privacy. A group of controls is there only when its feature is configured.</summary>
public class SettingsWindow : Component
{
    /// <summary>The top of a volume slider's scale.</summary>
    public const float FullVolume = 10;

    /// <summary>
    /// Given to the canvas when the screen is wider than it is high; a portrait or square screen
    /// gets 0.
    /// </summary>
    private const float LandscapeMatch = 0.69f;
    private const float DoubleTapSeconds = 0.3f;

    /// <summary>Tints for a replacement window's switches.</summary>
    public static readonly Color COLOR_ON = Color.White, COLOR_OFF = new(0.7f, 0.7f, 0.7f);

    public required UiButton bClose, bCloseBlackBG;
    public required UiButton bDataPrivacy;

    /// <summary>The main controls, which make way for the language list.</summary>
    public required SceneObject buttonsParent;

    public required SceneObject panelBts;
    public required SceneObject soundEffectsParent;
    public required UiToggle bSoundEffect;
    public required UiSlider sSoundEffect;
    public required SceneObject soundMusicParent;
    public required UiToggle bSoundMusic;
    public required UiSlider sSoundMusic;
    public required UiToggle bVibration;
    public required UiButton bLang;
    public required UiImage iLang;
    public required SceneObject langsContent;

    /// <summary>Begins with the one entry that the window is built with, which stands for English.</summary>
    public required List<LangSelector> langSelectors;

    /// <summary>Makes the other languages' entries.</summary>
    public required Template<LangSelector> pfLangSelector;

    public required UiText tVersion;
    public required UiButton bVersion;
    public required SettingsDebugWindow debugWindow;

    /// <summary>
    /// Real time of the latest click on the version, against which the next click is measured.
    /// </summary>
    private float _versionLastClick;

    protected static BVManager bvManager => BVManager.instance;

    public void Show()
    {
        Object.IsActive = true;
        // A window that was closed on the language list opens on the main controls again.
        ShowLanguageList(false);
    }

    /// <summary>Wires the controls, once, and sets them to the saved values.</summary>
    public virtual void Init()
    {
        var screen = World.Graphics.ScreenSize;
        FindInParents<UiCanvas>()?.Match = screen.X > screen.Y ? LandscapeMatch : 0;
        InitLanguages();
        bClose.Clicked.Listen(this, Hide);
        bCloseBlackBG.Clicked.Listen(this, Hide);
        bDataPrivacy.Clicked.Listen(this, () => bvManager.adsManager.DisplayGDPR());
        InitVibration();
        InitSounds();
        InitVersion();
        // Reads the active flags that the Init methods above have just set, so it has to follow
        // them. The panel goes when none of its four groups is shown.
        panelBts.IsActive =
            soundEffectsParent.IsActive || soundMusicParent.IsActive || bVibration.Object.IsActive || bLang.Object.IsActive;
        debugWindow.Init();
    }

    protected override void OnCreate() => Hide();

    private void Hide() => Object.IsActive = false;

    private void ShowLanguageList(bool shown)
    {
        buttonsParent.IsActive = !shown;
        langsContent.IsActive = shown;
    }

    private void InitLanguages()
    {
        var languages = bvManager.i18nManager;
        var codes = languages.i18NResourcesManager.i18ns.Keys;
        // With fewer than two tables there is nothing to choose, so the button is hidden and the
        // list is never filled.
        bLang.Object.IsActive = codes.Count > 1;
        if (!bLang.Object.IsActive)
            return;
        iLang.Sprite = languages.GetCurrentSprite();
        // The flag follows every change of language, including one made outside this window.
        languages.onChange.Listen(this, () => iLang.Sprite = languages.GetCurrentSprite());
        bLang.Clicked.Listen(this, () => ShowLanguageList(true));
        foreach (var code in codes)
        {
            if (code != LanguageCodes.English)
                langSelectors.Add(pfLangSelector.Instantiate(langsContent));
            // English takes the built-in entry at 0, and each other language the entry just
            // appended, at the end. Tables in the order FR, EN, IW thus put FR at 1, EN at 0 and
            // IW at 2.
            langSelectors[code == LanguageCodes.English ? 0 : ^1].Init(code, onChoose: () => ShowLanguageList(false));
        }
    }

    private void InitVibration()
    {
        bVibration.Object.IsActive = bvManager.bvConfig.Vibration;
        if (!bVibration.Object.IsActive)
            return;
        // Set before the listener is attached, so that loading the saved value neither saves it
        // again nor sets off an impact.
        bVibration.IsOn = bvManager.dataManager.GetVibration();
        bVibration.Changed.Listen(this, isOn =>
        {
            bvManager.dataManager.SetVibration(isOn);
            bvManager.vibrationManager.LightImpact();
        });
    }

    private void InitSounds()
    {
        var sound = bvManager.soundManager;
        soundEffectsParent.IsActive = bvManager.bvConfig.SoundEffect;
        if (soundEffectsParent.IsActive)
        {
            bSoundEffect.IsOn = sound.AreEffectsEnabled();
            sSoundEffect.Value = sound.GetEffectsVolume() * FullVolume;
            // Linked only after both controls hold the saved values. Linked earlier, switching the
            // toggle on here would push the slider to the top before the saved volume was read.
            Link(bSoundEffect, sSoundEffect, sound.EnableEffects, sound.SetEffectsVolume);
        }
        soundMusicParent.IsActive = bvManager.bvConfig.SoundMusic;
        if (soundMusicParent.IsActive)
        {
            bSoundMusic.IsOn = sound.IsMusicEnabled();
            sSoundMusic.Value = sound.GetMusicVolume() * FullVolume;
            Link(bSoundMusic, sSoundMusic, sound.EnableMusic, sound.SetMusicVolume);
        }
    }

    /// <summary>
    /// Keeps a switch and its slider in step. Toggling moves the slider to 10 or 0, so the earlier
    /// position is not remembered. Dragging from 0 to 3 turns the switch on, leaves the slider at 3
    /// and sets the volume to 0.3.
    /// </summary>
    private void Link(UiToggle toggle, UiSlider slider, Action<bool> enable, Action<float> setVolume)
    {
        // A slider that has just switched its sound on stays where the finger put it.
        var isSliding = false;
        toggle.Changed.Listen(this, isOn =>
        {
            enable(isOn);
            if (!isSliding)
                slider.Value = isOn ? FullVolume : 0;
        });
        slider.Changed.Listen(this, value =>
        {
            // Raised only around the toggle's change, whose listener runs inside that assignment
            // and would otherwise move the slider to 10.
            isSliding = true;
            toggle.IsOn = value != 0;
            isSliding = false;
            setVolume(value / FullVolume);
        });
    }

    private void InitVersion()
    {
        // Draws the sample now if nothing has asked for it before. The empty text, meaning no
        // sample, leaves out the brackets.
        var sample = bvManager.abTestingManager.GetPlayerSample();
        tVersion.Text = $"v{World.Platform.App.Version}  sdk{BVConfig.VERSION}{(sample == "" ? "" : $" ({sample})")}";
        bVersion.Clicked.Listen(this, () =>
        {
            // Clicks at 5.0 and 5.2 seconds open the debug window; clicks at 5.0 and 5.4 do not,
            // but the second then counts as the first of a new pair.
            if (Clock.RealTime - _versionLastClick < DoubleTapSeconds)
                debugWindow.Object.IsActive = true;
            _versionLastClick = Clock.RealTime;
        });
    }
}
