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
        var line = window.Well(0, 220);
        line.Label(format, 62).AlignedLeft().Sized(520, 84).TopLeft(44, 32);
        line.Object.Add(new UnitReadout(unit,
            id: line.Text("", 44).AlignedLeft().Sized(480, 64).BottomLeft(44, 36),
            state: line.Text("", 56).Sized(320, 84).TopRight(36, 32),
            impressions: line.Text("", 44).Sized(320, 64).BottomRight(36, 36)));
    }

    private sealed class UnitReadout(HouseAdUnit unit, UiText id, UiText state, UiText impressions) : Behaviour
    {
        protected override void AfterFrame()
        {
            var languages = BVManager.instance.i18nManager;
            id.Text = unit.AdUnitId;
            impressions.Text = string.Format(languages.GetString("Shown: {0}"), unit.Impressions);
            state.Text = languages.GetString(unit.State.ToString());
            state.Color = unit.State switch
            {
                AdUnitState.Ready or AdUnitState.Showing => Palette.ExitGreen,
                AdUnitState.Failed => Tone.Red.Color,
                _ => Tone.Yellow.Color,
            };
        }
    }
}
