/*
 * Lays out four layers under one hidden root: the access-code popup, the list of tools, and the
 * dialogs for the A/B sample and for a new value. It holds no behaviour of its own beyond hiding
 * the tools behind a dialog; each layer, button and field goes to SettingsDebugWindow, which
 * drives them.
 */
namespace Brevant.Content;

/// <summary>The look of the debug window: its access-code popup, its tools, and the two dialogs that they open.</summary>
internal static class DebugScreen
{
    private const float ToolHeight = 160, ToolFontSize = 60;

    /// <summary>
    /// Made with an empty text, since each copy gets its title afterwards; ToolTitle then looks at
    /// that title on its first frame.
    /// </summary>
    private static readonly Template<UiButton> Tool = new("Tool", static root =>
    {
        var button = root.Part(0, ToolHeight).AsButton(Tone.Blue);
        button.Text("", ToolFontSize).OnFace().Object.Add(new ToolTitle());
        return button;
    });

    public static SettingsDebugWindow Build(UiRect screen)
    {
        var root = screen.Box("Debug").Fill().Hidden();

        var access = root.Dialog("Access code", 640, Tone.Navy);
        var code = access.Window.InputField(masked: true).Top(190).Wide(60);
        var (cancelCode, confirmCode) = access.Window.Choice();

        // Unlike the three dialogs, this layer is not hidden itself; until the debug window is
        // opened, the hidden root covers it.
        var toolsLayer = root.Box("Tools").Fill();
        toolsLayer.Backdrop();
        var tools = toolsLayer.StackWindow("Debug tools", Tone.Navy);

        var chooser = root.Dialog("A/B sample", 900, Tone.Navy);
        chooser.Window.Label("This erases all saved progress and closes the game.", 56).Wrapped().Sized(900, 200).Top(390);
        var (cancelSample, confirmSample) = chooser.Window.Choice();

        var input = root.Dialog("New value", 640, Tone.Navy);
        var (cancelInput, confirmInput) = input.Window.Choice();
        // The tools step aside while either dialog is open. Both layers have to exist before this
        // condition can refer to them.
        tools.SeenWhile(() => !chooser.Layer.IsActive && !input.Layer.IsActive);

        // The initialiser runs from top to bottom, and the two buttons made in it join the tools'
        // column as they are created, so swapping their lines swaps their places. The same column
        // is handed over as cheatsContent.
        return root.Object.Add(new SettingsDebugWindow
        {
            pwdPopup = access.Layer,
            pwdInput = code,
            bPwdCancel = cancelCode,
            bPwdOk = confirmCode,
            cheatsWindow = toolsLayer.Object,
            bClose = tools.CornerCloseButton(),
            pfDebugButton = Tool,
            cheatsContent = tools.Object,
            bMediationDebugger = tools.Button("Ad debugger", Tone.Blue, fontSize: ToolFontSize).Sized(0, ToolHeight),
            bChooseAB = tools.Button("Choose A/B sample", Tone.Blue, fontSize: ToolFontSize).Sized(0, ToolHeight),
            abInputWindow = chooser.Layer,
            abDropdown = chooser.Window.Dropdown().Top(190).Wide(60),
            bAbCancel = cancelSample,
            bAbOk = confirmSample,
            customInputWindow = input.Layer,
            customInput = input.Window.InputField().Top(190).Wide(60),
            bInputCancel = cancelInput,
            bInputOk = confirmInput,
        });
    }

    /// <summary>
    /// A tool is titled after it is made. Its title is translated if it is a phrase; a developer's own need not be.
    /// </summary>
    private sealed class ToolTitle : Behaviour
    {
        /// <summary>
        /// Waits for the first frame because the title is not there at creation. The match is
        /// exact, including case, against the English phrases, and it is made once, so a title set
        /// later is not considered.
        /// </summary>
        protected override void OnFirstFrame()
        {
            if (Phrases.All.Any(phrase => phrase.English == Get<UiText>().Text))
                Object.Add(new I18nElement());
        }
    }
}
