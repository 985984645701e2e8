/*
 * Instantiates the configured replacement window if the override is on and a template is set, and
 * the default one otherwise.
 */
namespace Brevant.Velmora;

/// <summary>Creates the settings window, hidden, and shows it when asked.</summary>
public sealed class SettingManager : BaseManager
{
    public required Template<SettingsWindow> defaultSettingsWindowTemplate;

    public SettingsWindow settingsWindow { get; private set; } = null!;

    public void Show() => settingsWindow.Show();

    protected override void OnCreate()
    {
        BVMANAGER.settingManager = this;
        var template = BVMANAGER.bvConfig is { overrideSettingsWindow: true, newSettingsWindowTemplate: { } replacement }
            ? replacement
            : defaultSettingsWindowTemplate;
        settingsWindow = template.Instantiate(Object);
        // Init leads to the debug window, which finds itself through settingManager and
        // settingsWindow, so both are assigned before it.
        settingsWindow.Init();
    }
}
