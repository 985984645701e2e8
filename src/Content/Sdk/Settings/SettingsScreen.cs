/*
 * Builds the settings window, the language list and the debug window on one screen, then hands
 * their pieces to SettingsWindow, which runs them. The helpers each make one line of the controls
 * and return just the parts that the window needs. The finished window is held back by a condition
 * while the debug window or the ad network's consent question is open.
 */
namespace Brevant.Content;

/// <summary>The look of the settings window and of its language list.</summary>
internal static class SettingsScreen
{
    private const float LineHeight = 190;

    /// <summary>
    /// Serves both for the entry placed in the list at build time and, as pfLangSelector, for those
    /// that the window makes itself. The flag has no sprite yet, and the name is empty until the
    /// caption fills it.
    /// </summary>
    private static readonly Template<LangSelector> LanguageEntry = new("Language", static root =>
    {
        var button = root.Part(0, LineHeight).AsButton(Tone.Navy);
        var flag = button.Icon(null).Sized(156, 110).Left(40, y: Tone.Lip / 2);
        var entry = root.Add(new LangSelector { bLang = button, icon = flag });
        var name = button.Text("", 72).AlignedLeft().OnFace(240, 160);
        // Added after the selector, whose Lang it reads. It does so each time it is enabled, which
        // refreshes the name and the check mark.
        root.Add(new LanguageCaption(entry, name, currentMark: button.Icon(Icons.Check).Right(40, y: Tone.Lip / 2).Object));
        return entry;
    });

    public static Template<SettingsWindow> Template { get; } = new("Settings", Build);

    private static SettingsWindow Build(SceneObject root)
    {
        var screen = root.ShrinkingScreen(SdkOrder.Settings);
        var backdrop = screen.Backdrop();
        var window = screen.StackWindow("Settings");

        // Both sizes are 0 because layout supplies them: the window's column stretches the well
        // across, and the well's own column fits its height to the lines.
        var controls = window.Well(0, 0);
        controls.Object.Add(new UiColumn { Spacing = 14, Padding = new(36), StretchesAcross = true, FitsContent = true });
        var effects = VolumeLine(controls, "Sounds", Icons.Sound);
        var music = VolumeLine(controls, "Music", Icons.Music);
        var vibration = VibrationLine(controls);
        var language = LanguageLine(controls);

        var privacy = window.Button("Privacy", Tone.Blue, Icons.Privacy, fontSize: 66).Sized(0, 170);
        var version = window.Text("", 44).Tinted(Color.White.WithAlpha(0.8f)).Sized(0, 76);
        // A second window on the same screen, handed over as langsContent, while the first goes
        // over as buttonsParent, so the two can be switched separately.
        var languages = screen.StackWindow("Language");

        // Evaluated from top to bottom: the debug window is built last and so comes after both
        // stack windows among the screen's children.
        var settings = root.Add(new SettingsWindow
        {
            bClose = window.CornerCloseButton(),
            bCloseBlackBG = backdrop,
            bDataPrivacy = privacy,
            buttonsParent = window.Object,
            panelBts = controls.Object,
            soundEffectsParent = effects.Line,
            bSoundEffect = effects.Switch,
            sSoundEffect = effects.Slider,
            soundMusicParent = music.Line,
            bSoundMusic = music.Switch,
            sSoundMusic = music.Slider,
            bVibration = vibration,
            bLang = language.Button,
            iLang = language.Flag,
            langsContent = languages.Object,
            langSelectors = [LanguageEntry.Instantiate(languages.Object)],
            pfLangSelector = LanguageEntry,
            tVersion = version,
            bVersion = version.Object.Add(new UiButton()),
            debugWindow = DebugScreen.Build(screen),
        });
        // The debug windows and the privacy question are shorter, so this one would stick out round them.
        ConsentScreen? consent = null;
        // The condition is a function and not a value, so it can follow windows that open and
        // close long after this method has returned.
        window.SeenWhile(() => !settings.debugWindow.Object.IsActive && !IsAsking());
        return settings;

        // The consent screen lies outside this tree, so the search starts at the parent, and it
        // includes inactive objects because the dialog is hidden until it asks. A screen once
        // found is kept. With no parent or no such screen the result is null, which counts as not
        // asking, and the next call searches again.
        bool IsAsking() => (consent ??= root.Parent?.FindInChildren<ConsentScreen>(includeInactive: true))?.Object.IsActive == true;
    }

    /// <summary>
    /// Makes a line with a switch at the left and a slider below the name. The slider moves in
    /// whole steps up to SettingsWindow.FullVolume, so its value is not a fraction of 1. The line
    /// itself is returned too, so that the window can treat all of it as one.
    /// </summary>
    private static (SceneObject Line, UiToggle Switch, UiSlider Slider) VolumeLine(UiImage parent, string phrase, Sprite icon)
    {
        var line = parent.Box(phrase).Sized(0, LineHeight);
        line.Label(phrase, 58).AlignedLeft().Sized(600, 76).TopLeft(226, 0);
        var slider = line.Slider(SettingsWindow.FullVolume, wholeNumbers: true).Sized(660, 120).BottomRight();
        return (line.Object, line.StrikeToggle(new BVInvertedToggle(), icon).Left(), slider);
    }

    /// <summary>The whole line is the switch, so that it comes and goes as one.</summary>
    private static UiToggle VibrationLine(UiImage parent)
    {
        var line = parent.Box("Vibration").Sized(0, LineHeight);
        var face = line.Icon(Tone.Blue.Button(round: true), 160).Left();
        face.Icon(Icons.Vibration, 96).Centered(y: 8);
        line.Label("Vibration", 58).AlignedLeft().Fill(226, 0, 0, 0);
        // The toggle's graphic is the strike and not the icon, so switching changes only the
        // stroke across it while the vibration picture stays.
        return line.Object.Add(new BVInvertedToggle { Graphic = face.Icon(Icons.Strike).Fill(12, 12, 4, 20) });
    }

    /// <summary>
    /// The flag is created without a sprite and returned beside the button, since the settings
    /// window has to supply the picture through iLang.
    /// </summary>
    private static (UiButton Button, UiImage Flag) LanguageLine(UiImage parent)
    {
        var button = parent.Box("Language").Sized(0, 170).AsButton(Tone.Navy);
        button.Label("Language").AlignedLeft().OnFace(226, 130);
        button.Icon(Icons.Next, 84).Right(36, y: Tone.Lip / 2);
        return (button, button.Icon(null).Sized(140, 100).Left(34, y: Tone.Lip / 2));
    }
}
