/*
 * Defines the shots command, which takes one named set of pictures or, by default, all of them.
 * The sets share a single studio, and each writes to a subfolder of the given directory.
 */
using System.CommandLine;

namespace Brevant.Playtest;

internal static class ShotsVerb
{
    /// <summary>
    /// A key serves as both the choice for --only and the subfolder's name, so renaming one changes
    /// both.
    /// </summary>
    private static readonly Dictionary<string, Action<Album>> Sets = new()
    {
        ["screens"] = ScreenTour.Screens,
        ["languages"] = ScreenTour.Languages,
        ["robots"] = Showroom.Robots,
        ["gear"] = Showroom.Gear,
        ["maps"] = FightScenes.Maps,
        ["signs"] = SignReadings.Signs,
    };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Take one set of pictures." }.AcceptOnlyFromAmong([.. Sets.Keys]);

        var verb = new Command("shots", "A PNG of every screen, robot, weapon and map, by the real renderer.") { folder, only };
        verb.SetAction(given =>
        {
            using var studio = new Desktop.Studio();
            // Without --only, a key is compared with itself, so every set passes.
            foreach (var (name, take) in Sets.Where(set => set.Key == (given.GetValue(only) ?? set.Key)))
                take(new Album(studio, Path.Combine(given.GetRequiredValue(folder).FullName, name)));
        });
        return verb;
    }
}
