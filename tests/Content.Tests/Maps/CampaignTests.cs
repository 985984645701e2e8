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

        Assert.NotEmpty(map.respawnPoints);
        Assert.All([map.spawnPoint, .. map.respawnPoints, .. enemies], place =>
        {
            Assert.True(physics.Raycast(place.Position, Vector3.Down, 2, out var floor, level), $"No floor at {place.Position}");
            Assert.Equal(RobotScale.OriginHeight, floor.Distance, 0.15f);
            Assert.Null(floor.Collider.Body);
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
        var phrases = words.ConvertAll(text => Phrases.All.Single(phrase => phrase.English == text.Text));

        foreach (var language in Language.All)
        {
            BVBehaviour.BVMANAGER.i18nManager.SetLanguage(language.Code);

            Assert.Equal(phrases.Select(language.TextOf), words.Select(text => text.Text));
            Assert.Empty(from text in words where text.Overflows select text.Text);
        }
    }

    internal static TestGame Open(string name) => new(maps: [Campaign.Maps.Single(map => map.Name == name)]);
}
