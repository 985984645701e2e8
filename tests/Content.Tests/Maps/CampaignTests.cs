/*
 * Checks each campaign map as it is loaded, without starting play: first the places where robots
 * appear, then the wording of the signs in every language. The cases are map names, which Open
 * turns back into a game with that single map. Other map tests share both the names and Open, and
 * call Play themselves when they need a hero.
 */
using System.Text.RegularExpressions;

namespace Brevant.Content.Tests;

public class CampaignTests
{
    public static TheoryData<string> MapNames => [.. Campaign.Maps.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_robot_starts_and_respawns_on_firm_ground_and_clear_of_walls(string name)
    {
        using var game = Open(name);
        var (map, physics, level) = (game.Game.map, game.World.Physics, LayerMask.Of(Layers.Default));
        var enemies = map.Object.FindAllInChildren<Enemy>().Select(enemy => enemy.Object);

        // Without this, a map with no respawn points would pass on its spawn point and enemies
        // alone.
        Assert.NotEmpty(map.respawnPoints);
        Assert.All([map.spawnPoint, .. map.respawnPoints, .. enemies], place =>
        {
            Assert.True(physics.Raycast(place.Position, Vector3.Down, 2, out var floor, level), $"No floor at {place.Position}");
            Assert.Equal(RobotScale.OriginHeight, floor.Distance, 0.15f);
            // A collider without a body is fixed, so a place above a moving deck fails.
            Assert.Null(floor.Collider.Body);
            // The floor's own layer is searched too, so a place passes only if it is more than 0.6
            // above the floor.
            Assert.Empty(physics.OverlapSphere(place.Position, 0.6f, level | LayerMask.Of(Layers.Fence, Layers.Prop)));
        });
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Signs_follow_a_change_of_language_and_fit_their_plates(string name)
    {
        using var game = Open(name);
        var words = game.Game.map.Object.Children.Where(child => child.Name == "Sign")
            .SelectMany(sign => sign.FindAllInChildren<UiText>()).ToList();
        // A line that names keys fills its blank with them, the same in every language but for the space bar, which prints
        // nothing on any keyboard and is named in words.
        var spaceBar = Phrases.All.Single(phrase => phrase.English == "Space");
        // Taken while the signs are still in English, before the loop changes them. A phrase
        // "Drag, or {0}" becomes a pattern that matches "Drag, or WASD" and captures "WASD"; one
        // without a blank gives empty keys. Single makes the test fail if a text matches no phrase
        // or more than one.
        var lines = words.ConvertAll(text => (
            from phrase in Phrases.All
            let filled = Regex.Match(text.Text, $"^{Regex.Escape(phrase.English).Replace(@"\{0}", "(.+)")}$")
            where filled.Success
            select (Phrase: phrase, Keys: filled.Groups.Count > 1 ? filled.Groups[1].Value : "")).Single());

        foreach (var language in Language.All)
        {
            BVBehaviour.BVMANAGER.i18nManager.SetLanguage(language.Code);
            game.Run(0.1f);

            var keys = lines.Select(line => line.Keys.Replace(spaceBar.English, language.TextOf(spaceBar)));
            var expected = lines.Zip(keys, (line, named) => language.TextOf(line.Phrase).Replace("{0}", named));
            Assert.Equal(expected, words.Select(text => text.Text));
            Assert.Empty(from text in words where text.Overflows select text.Text);
        }
    }

    internal static TestGame Open(string name) => new(maps: [Campaign.Maps.Single(map => map.Name == name)]);
}
