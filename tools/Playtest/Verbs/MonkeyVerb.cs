/*
 * Defines the monkey command, which makes one seeded run of random input for the given minutes,
 * prints its report and exits with 1 if the run ended in a fault.
 */
using System.CommandLine;

namespace Brevant.Playtest;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of the player's time.", DefaultValueFactory = _ => 5 };
        // Negating the whole range also refuses NaN, which parses as a float but would slip past
        // separate tests for too low and too high.
        minutes.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && float.TryParse(token.Value, out var value) && value is not (> 0 and <= 6000))
                given.AddError("--minutes is above 0 and at most 6000.");
        });

        var verb = new Command("monkey", "Looks for faults with random input, pauses, resizes and restarts.") { seed, minutes };
        verb.SetAction(given =>
        {
            var report = new Monkey(given.GetValue(seed)).Run(given.GetValue(minutes));
            Console.WriteLine(report);
            return report.Fault is null ? 0 : 1;
        });
        return verb;
    }
}
