using System.Diagnostics;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>
/// Replays the whole campaign in the real window, with sound and at the highest quality. To be done in a minute, it draws only
/// some of the frames.
/// </summary>
internal sealed class WindowBench(TestGame game, GameWindow window)
{
    private const int FramesPerPicture = 20;

    private readonly Queue<(int Triangles, bool IsFight)> _recent = [];
    private Fight? _busiest;
    private int _mostDrawCalls;

    /// <returns>The busiest fight: of the stretches in which enemies mostly attack, that with most to draw.</returns>
    public static Fight Run(GameWindow window, Recording campaign)
    {
        using var game = new TestGame();
        using var speakers = AudioOutput.Open(game.World.Audio);
        Housekeeping.CollectAfterEveryLoad(game.World);
        window.Show(game.World);
        var bench = new WindowBench(game, window);
        game.FrameEnded += bench.Look;
        campaign.Replay(game, campaign.LastFrame);
        if (game.Data.GetLevel() <= Campaign.Maps.Count)
            throw new InvalidOperationException($"The campaign did not repeat itself: it ended on level {game.Data.GetLevel()}.");

        Figure.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Figure.Print("campaign_most_draw_calls", bench._mostDrawCalls);
        return bench._busiest ?? throw new InvalidOperationException("The campaign holds no fight.");
    }

    private void Look()
    {
        var frame = game.World.Clock.Frame;
        if (frame % FramesPerPicture != 0)
            return;
        window.Present(game.World);
        _mostDrawCalls = Math.Max(_mostDrawCalls, window.Stats.DrawCalls);
        if (!game.Game.IsPlaying)
        {
            _recent.Clear();
            return;
        }
        _recent.Enqueue((window.Stats.Triangles, game.World.Scenes.FindAll<Enemy>().Exists(CrowdBench.IsFighting)));
        if (_recent.Count <= Fight.Frames / FramesPerPicture)
            return;
        _recent.Dequeue();
        var triangles = _recent.Sum(static picture => picture.Triangles);
        if (2 * _recent.Count(static picture => picture.IsFight) >= _recent.Count && triangles > (_busiest?.Triangles ?? 0))
            _busiest = new(game.Data.GetLevel(), frame, triangles);
    }
}
