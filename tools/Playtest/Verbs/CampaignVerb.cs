/*
 * Defines the campaign command, in which a bot plays maps in one game and the exit code tells
 * whether they went as expected. Create declares the options and their checks, and its action
 * turns them into a play style, a prepared game and a number of maps. Play then runs the bot map
 * by map, printing a report for each.
 */
using System.CommandLine;

namespace Brevant.Playtest;

internal static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var map = new Option<int?>("--map") { Description = "Play only this map: a name or a level.", CustomParser = ParseLevel };
        var gun = new Option<int>("--gun") { Description = "The gun's upgrades at the start." };
        var rockets = new Option<int>("--rockets") { Description = "The rocket launcher's upgrades at the start." };
        var idle = new Option<bool>("--idle") { Description = "Stand still in every fight, and fail unless that loses." };
        var novice = new Option<bool>("--novice") { Description = "Hesitate, and dodge late or not at all." };
        var noShop = new Option<bool>("--no-shop") { Description = "Buy nothing." };
        var noWrecks = new Option<bool>("--no-wrecks") { Description = "Take no wreck." };
        var levels = new Option<int?>("--levels") { Description = "How many to play. Past the last map they come at random." };
        var trace = new Option<bool>("--trace") { Description = "Tell what the bot is doing." };
        var headings = new Option<bool>("--headings") { Description = "Tell how far the camera turned a held key in fights." };
        Limit(fps, 10, 1000);
        Limit(gun, 0, Arsenal.Gun.Levels.Count - 1);
        Limit(rockets, 0, Arsenal.RocketLauncher.Levels.Count - 1);

        var verb = new Command("campaign", "A bot plays every map from a fresh save.")
        {
            seed, fps, map, gun, rockets, idle, novice, noShop, noWrecks, levels, trace, headings,
        };
        // An idle bot is meant to lose, so it has to be told which map to lose on.
        verb.Validators.Add(given =>
        {
            if (given.GetValue(idle) && given.GetResult(map) is null)
                given.AddError("--idle needs a --map.");
        });
        verb.SetAction(given =>
        {
            var level = given.GetValue(map);
            Action<string>? tell = given.GetValue(trace) ? Console.WriteLine : null;
            var style = new PlayStyle(given.GetValue(seed), given.GetValue(idle), tell)
            {
                Skill = given.GetValue(novice) ? Skill.Novice : Skill.Practised,
                Shops = !given.GetValue(noShop),
                TakesWrecks = !given.GetValue(idle) && !given.GetValue(noWrecks),
            };
            using var game = new TestGame(TestGame.SaveAtLevel(level ?? 1), style.Seed, framesPerSecond: given.GetValue(fps));
            game.Data.SetWeaponLevel(Arsenal.Gun.Tree.weaponName, given.GetValue(gun));
            game.Data.SetWeaponLevel(Arsenal.RocketLauncher.Tree.weaponName, given.GetValue(rockets));
            // The game was built before the levels were stored, so the player is reset to carry
            // the upgraded weapons. With no upgrades there is nothing to take up.
            if (given.GetValue(gun) + given.GetValue(rockets) > 0)
                game.Game.ResetPlayer();
            // A given --levels wins. Otherwise a named map is played once, and no map means the
            // whole campaign.
            var count = given.GetValue(levels) ?? (level is null ? Campaign.Maps.Count : 1);
            var watch = given.GetValue(headings) ? new HeadingWatch(game) : null;
            return Play(new Bot(game, style), count, style.IsIdle ? Outcome.Lose : Outcome.Win, watch);
        });
        return verb;
    }

    /// <summary>
    /// Stops at the first result other than the expected one and returns 1 as the exit code. A
    /// count of zero or less plays nothing and returns 0.
    /// </summary>
    private static int Play(Bot bot, int maps, Outcome expected, HeadingWatch? watch)
    {
        for (var played = 0; played < maps; played++)
        {
            var report = bot.PlayMap();
            Console.WriteLine(watch is null ? report : $"{report} turn={watch.TakeWidest():0.#}");
            if (report.Result != expected)
                return 1;
        }
        return 0;
    }

    /// <summary>
    /// Looks only at a value typed by the user, so a default is not checked, and text that is no
    /// number is left to the parser's own error. If a weapon had five levels, its limits would be 0
    /// and 4.
    /// </summary>
    private static void Limit(Option<int> option, int min, int max) => option.Validators.Add(given =>
    {
        if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < min || value > max))
            given.AddError($"{option.Name} goes from {min} to {max}.");
    });

    /// <summary>
    /// Tries a number first, then a name without regard to case. The third map's name is found at
    /// index 2 and gives level 3; an unknown name gives -1 + 1 = 0, which the range check turns
    /// into an error listing the maps.
    /// </summary>
    private static int? ParseLevel(System.CommandLine.Parsing.ArgumentResult given)
    {
        var names = Campaign.Maps.Select(map => MapReport.OneWord(map.Name)).ToList();
        var wanted = MapReport.OneWord(given.Tokens[0].Value);
        if (!int.TryParse(wanted, out var level))
            level = names.FindIndex(name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase)) + 1;
        if (level < 1 || level > names.Count)
            given.AddError($"There is no map {wanted}. The maps are: {string.Join(", ", names)}.");
        return level;
    }
}
