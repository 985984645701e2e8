/*
 * Defines the bench command, which runs the groups of measurements in a fixed order, or just the
 * one named by --only. Play and switches share one window, which is closed before the crowd is
 * measured.
 */
using System.CommandLine;
using Brevant.Desktop;

namespace Brevant.Playtest;

internal static class BenchVerb
{
    private const string Startup = "startup", Play = "play", Switches = "switches", Crowd = "crowd";

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Take only this group of figures." };
        only.AcceptOnlyFromAmong(Startup, Play, Switches, Crowd);
        var verb = new Command("bench", "Measures time, garbage and memory. All but the crowd need a display.") { only };
        verb.SetAction(given =>
        {
            var group = given.GetValue(only);
            if (group is null or Startup)
                StartupBench.Run();
            // True for no group as well, so a full run opens the window, while startup or crowd
            // alone does not.
            if (group is not (Startup or Crowd))
            {
                using var window = new GameWindow("Scrap Hopper bench", new(540, 960));
                if (group is null or Play)
                {
                    // First, so that each map is loaded for the first time, and the peak of memory is the campaign's.
                    var campaign = CampaignBench.Run();
                    // The window figures are taken before the fight's, because arguments are
                    // evaluated before the call.
                    FightBench.Run(window, campaign, WindowBench.Run(window, campaign));
                }
                if (group is null or Switches)
                    SwitchBench.Run(window);
            }
            if (group is null or Crowd)
                CrowdBench.Run();
        });
        return verb;
    }
}
