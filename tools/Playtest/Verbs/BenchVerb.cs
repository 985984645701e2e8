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
            if (group is not (Startup or Crowd))
            {
                using var window = new GameWindow("Scrap Hopper bench", new(540, 960));
                // The campaign goes first: the peak of memory and the first load of each map are those of a fresh process.
                if (group is null or Play)
                    FightBench.Run(window, CampaignBench.Run(window));
                if (group is null or Switches)
                    SwitchBench.Run(window);
            }
            if (group is null or Crowd)
                CrowdBench.Run();
        });
        return verb;
    }
}
