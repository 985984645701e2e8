using System.CommandLine;
using System.Globalization;
using Brevant.Playtest;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// An error line in the game's log throws, which ends any verb with a non-zero exit code.
return new RootCommand("Plays Scrap Hopper as a player would, and reports what happened.")
{
    BenchVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
}.Parse(args).Invoke();
