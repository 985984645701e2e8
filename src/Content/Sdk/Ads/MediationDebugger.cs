/*
 * Builds a hidden window with a line for each of the network's interstitial, rewarded and banner
 * units, and shows it when the network reports DebuggerOpened. The lines read their unit every
 * frame instead of listening for changes, so a new state needs no event to appear.
 */
using Brevant.LocalServices;

namespace Brevant.Content;

/// <summary>Shows a tester each ad unit's state as it changes.</summary>
internal static class MediationDebugger
{
    public static void Build(UiRect screen, HouseAdNetwork network)
    {
        var layer = screen.Box("Mediation debugger").Fill().Hidden();
        layer.Backdrop();
        var window = layer.StackWindow("Ad debugger", Tone.Navy);
        AddLine(window, "Interstitial", network.Interstitials);
        AddLine(window, "Rewarded", network.Rewarded);
        AddLine(window, "Banner", network.Banners);

        window.CornerCloseButton().Clicked.Listen(layer, () => layer.Hidden());
        network.DebuggerOpened.Listen(layer, () => layer.Object.IsActive = true);
    }

    private static void AddLine(UiImage window, string format, HouseAdUnit unit)
    {
        // The width of 0 is a placeholder, since the stack window's column stretches its pieces
        // across.
        var line = window.Well(0, 220);
        line.Label(format, 62).AlignedLeft().Sized(520, 84).TopLeft(44, 32);
        var id = line.Text("", 44).AlignedLeft().Sized(480, 64).BottomLeft(44, 36);
        var state = line.Text("", 56).Sized(320, 84).TopRight(36, 32);
        var impressions = line.Text("", 44).Sized(320, 64).BottomRight(36, 36);
        line.Object.Add(new EachFrame(() =>
        {
            id.Text = unit.AdUnitId;
            impressions.Text = Words.Of("Shown: {0}", unit.Impressions);
            // The state's name in code is itself the phrase, so renaming a member of the enum
            // changes what is looked up and shown here.
            state.Text = Words.Of(unit.State.ToString());
            state.Color = ColorOf(unit.State);
        }));
    }

    /// <summary>
    /// Yellow stands for whatever is neither usable nor failed, and a state added to the enum falls
    /// there too.
    /// </summary>
    private static Color ColorOf(AdUnitState state) => state switch
    {
        AdUnitState.Ready or AdUnitState.Showing => Palette.ExitGreen,
        AdUnitState.Failed => Tone.Red.Color,
        _ => Tone.Yellow.Color,
    };
}
