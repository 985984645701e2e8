/*
 * Guards a set of testing tools with a code from the configuration, and saves that it has been
 * entered. Init wires the fixed controls once; each activation then runs Reset, which shows either
 * the code prompt or the tools. More buttons come through the static Add methods, which find the
 * live window through BVManager. The buttons that take input share one text panel, whose OK button
 * runs the action of the button that opened it.
 */
using System.Globalization;

namespace Brevant.Velmora;

/// <summary>The testers' tools, behind an access code: the ad debugger, the A/B chooser, and values to override.</summary>
public sealed class SettingsDebugWindow : Component
{
    /// <summary>Supplies the value that the input panel opens with.</summary>
    public delegate string CurrentValueSetter();

    public required SceneObject pwdPopup;
    public required UiInputField pwdInput;
    public required UiButton bPwdCancel, bPwdOk;
    public required SceneObject cheatsWindow;
    public required UiButton bClose;
    public required Template<UiButton> pfDebugButton;
    public required SceneObject cheatsContent;
    public required UiButton bMediationDebugger, bChooseAB;
    public required SceneObject abInputWindow;
    public required UiDropdown abDropdown;
    public required UiButton bAbCancel, bAbOk;
    public required SceneObject customInputWindow;
    public required UiInputField customInput;
    public required UiButton bInputCancel, bInputOk;

    /// <summary>
    /// Replaced each time an input button opens the panel; null until the first one does.
    /// </summary>
    private Action<string>? _currentInputAction;

    private static BVManager Sdk => BVManager.instance;
    /// <summary>
    /// Resolves only once SettingManager has assigned its window, so buttons can be added from then
    /// on.
    /// </summary>
    private static SettingsDebugWindow Current => Sdk.settingManager.settingsWindow.debugWindow;

    private CultureInfo Locale => World.Platform.Device.Locale;

    /// <summary>
    /// With a null action the button is still created and returned, and the caller can attach its
    /// own listener.
    /// </summary>
    public static UiButton AddDirectCustomDebug(string buttonTitle, Action? onClick)
    {
        var button = Current.CreateButton(buttonTitle);
        if (onClick is not null)
            button.Clicked.Listen(button, onClick);
        return button;
    }

    /// <param name="onValidate">Takes the typed text, or refuses it with a <see cref="FormatException"/>.</param>
    public static UiButton AddInputCustomDebug(string buttonTitle, Action<string> onValidate,
        CurrentValueSetter? currentValue = null)
    {
        var button = Current.CreateButton(buttonTitle);
        Current.SetupCustomWindow(button, onValidate, currentValue);
        return button;
    }

    internal void Init()
    {
        Closes(bClose, Object);
        Closes(bPwdCancel, Object);
        // Typing takes back the red that TryPassword gives a refused code.
        pwdInput.Changed.Listen(this, _ => pwdInput.TextColor = Color.Black);
        bPwdOk.Clicked.Listen(this, TryPassword);
        bMediationDebugger.Clicked.Listen(this, () => Sdk.adsManager.mediation.ShowMediationDebugger());
        InitSampleChooser();
        Closes(bInputCancel, customInputWindow);
        bInputOk.Clicked.Listen(this, ApplyInput);

        // With float.MinValue as the least, negative numbers pass too; only text that is no finite
        // number is refused.
        AddInputCustomDebug("Change Interstitial Delay",
            text => Sdk.adsManager.delayInterstitialOverride = ReadNumber(text, least: float.MinValue),
            () => Sdk.adsManager.GetInterstitialInterval().ToString(Locale));
        AddInputCustomDebug("Change Timescale",
            text => Clock.Scale = ReadNumber(text, least: 0),
            () => Clock.Scale.ToString(Locale));
    }

    /// <summary>
    /// The current value is asked for at each click, not at registration, so the panel opens with
    /// what applies at that moment.
    /// </summary>
    internal void SetupCustomWindow(UiButton button, Action<string> onValidate, CurrentValueSetter? currentValue) =>
        button.Clicked.Listen(this, () =>
        {
            customInputWindow.IsActive = true;
            customInput.Text = currentValue?.Invoke() ?? "";
            _currentInputAction = onValidate;
        });

    /// <summary>
    /// Reopening the window closes any panel left open and checks again whether the tools are
    /// unlocked.
    /// </summary>
    protected override void OnEnable() => Reset();

    private void Reset()
    {
        var isUnlocked = Sdk.dataManager.GetDebugWindowOpened();
        pwdPopup.IsActive = !isUnlocked;
        cheatsWindow.IsActive = isUnlocked;
        abInputWindow.IsActive = false;
        customInputWindow.IsActive = false;
    }

    private void Closes(UiButton button, SceneObject panel) => button.Clicked.Listen(this, () => panel.IsActive = false);

    private UiButton CreateButton(string buttonTitle)
    {
        var button = pfDebugButton.Instantiate(cheatsContent);
        // Drops listeners that came with the template before the caller adds its own.
        button.Clicked.Clear();
        button.FindInChildren<UiText>(includeInactive: true)?.Text = buttonTitle;
        return button;
    }

    /// <summary>With no code configured, nothing opens the window.</summary>
    private bool IsPasswordValid() => pwdInput.Text != "" && pwdInput.Text == Sdk.bvConfig.gameBvId;

    private void TryPassword()
    {
        if (!IsPasswordValid())
        {
            pwdInput.TextColor = Color.Red;
            return;
        }
        // Saved before Reset, which reads the flag back to swap the prompt for the tools.
        Sdk.dataManager.SetDebugWindowOpened();
        Reset();
    }

    private void InitSampleChooser()
    {
        bChooseAB.IsInteractable = Sdk.bvConfig.ABSamples.Length > 0;
        if (!bChooseAB.IsInteractable)
            return;
        // The list holds bare names; ConvertSample adds the version prefix when one is chosen.
        abDropdown.SetOptions([ABTestingManager.ControlSample, .. Sdk.bvConfig.ABSamples]);
        bChooseAB.Clicked.Listen(this, () => abInputWindow.IsActive = true);
        Closes(bAbCancel, abInputWindow);
        bAbOk.Clicked.Listen(this, StartOverInChosenSample);
    }

    private void StartOverInChosenSample()
    {
        // The wipe comes first, as it would otherwise take the chosen sample with it. The sample
        // written next is what GenerateSample finds at the following start, so it does not draw
        // again.
        ADataManager.DeleteAll(forceDeletion: true);
        Sdk.dataManager.SetPlayerSample(Sdk.abTestingManager.ConvertSample(abDropdown.SelectedText, allVersion: false));
        // The game saves what it holds in memory as it quits, which would bring a part of the old progress back.
        World.Preferences.Seal();
        World.RequestQuit();
    }

    private void ApplyInput()
    {
        try
        {
            // The panel closes only if the action returns. A FormatException skips that step, so
            // the typed text stays there to be corrected.
            _currentInputAction?.Invoke(customInput.Text);
            customInputWindow.IsActive = false;
        }
        catch (FormatException refusal)
        {
            Log.Error("[Velmora] " + refusal.Message);
        }
    }

    /// <summary>
    /// Reads in the device's locale, the one the current values are written in, so under a German
    /// locale "0,5" is a half. The finite check refuses NaN and infinity, and with a least of 0 the
    /// text "-1" throws.
    /// </summary>
    private float ReadNumber(string text, float least) =>
        float.TryParse(text, NumberStyles.Float, Locale, out var number) && float.IsFinite(number) && number >= least
            ? number
            : throw new FormatException($"\"{text}\" is not a value that this tool can use.");
}
