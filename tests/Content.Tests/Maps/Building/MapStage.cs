namespace Brevant.Content.Tests;

/// <summary>What the tests of the map builder set their scenes with.</summary>
internal static class MapStage
{
    public static Deck Dock(MapBuilder map) => map.Platform(center: default, size: new(12));

    public static TestGame Play(Action<MapBuilder> describe)
    {
        var game = new TestGame(maps: [MapBuilder.Level("Test", Theme.Foundry, describe)]);
        game.Play();
        return game;
    }

    /// <summary>Puts the hero on a spot for a second.</summary>
    public static void Visit(TestGame game, float x, float z)
    {
        game.Robot.Object.Position = new(x, RobotScale.OriginHeight, z);
        game.Run(1);
    }
}
