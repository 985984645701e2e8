namespace Brevant.Playtest;

/// <summary>Each sign of each map as the player sees it from where it is read, with the controls that could lie over it.</summary>
internal static class SignReadings
{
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
                    game.StandToRead(sign);
                    game.Hud.btCallToAction.CallToAction(() => { });
                    game.RunFrames();
                    album.Take(game, $"{shape} {index + 1:00} {map.Name} {number + 1}");
                }
            }
        }
    }
}
