/*
 * Captures a game at high quality into one folder, under a file name made from the caption:
 * "portrait Bob's Yard" becomes portrait-bobs-yard.png.
 */
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>A folder of pictures.</summary>
internal sealed class Album(Studio studio, string folder)
{
    public void Take(TestGame game, string name)
    {
        var path = Path.Combine(folder, $"{name.ToLowerInvariant().Replace(' ', '-').Replace("'", "")}.png");
        game.World.Graphics.Quality = QualityLevel.High;
        studio.Capture(game.World, path);
        Console.WriteLine(path);
    }
}
