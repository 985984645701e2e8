namespace Brevant.Playtest;

/// <summary>
/// Each sign of each map as the player sees it from where it is read, and from the edge where the player waits if it stands
/// before a shuttle or a jump, with the controls that could lie over it.
/// </summary>
internal static class SignReadings
{
    private const float BesideAWreck = 3;

    public static void Signs(Album album)
    {
        foreach (var (shape, size) in ScreenTour.Shapes)
        {
            foreach (var (index, map) in Campaign.Maps.Index())
            {
                using var game = new TestGame(TestGame.SaveAtLevel(index + 1));
                game.World.Graphics.ScreenSize = size;
                game.Play();
                foreach (var (number, sign) in game.Signs.Index())
                {
                    var name = $"{shape} {index + 1:00} {map.Name} {number + 1}";
                    game.StandToRead(sign);
                    album.Take(game, name);
                    if (game.AtTheEdgeAhead(sign) is { } edge)
                    {
                        game.StandAt(edge);
                        album.Take(game, $"{name} waited by at the edge");
                    }
                    foreach (var wreck in game.WrecksBy(sign))
                    {
                        wreck.robot.Kill();
                        game.Run(1);
                        foreach (var (side, x) in new[] { ("west", -1), ("east", 1) })
                        {
                            game.StandAt(wreck.Position + Vector3.Right * x * BesideAWreck);
                            album.Take(game, $"{name} wreck from the {side}");
                        }
                    }
                }
            }
        }
    }
}
