using System.Diagnostics;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>
/// The bot plays the whole campaign in the real window, at the highest quality. To be done in a minute or two, only some of the
/// frames are drawn. The bot's own memory counts against the game.
/// </summary>
internal sealed class CampaignBench
{
    private const int FramesPerPicture = 20;

    private readonly TestGame _game;
    private readonly GameWindow _window;
    private readonly Queue<int> _recentBustle = [];
    private readonly Stopwatch _loading = new();
    private (double Milliseconds, string Map) _slowestLoad = (0, "");
    private Fight _busiest = new(0, 0, 0);
    private int _mostDrawCalls;

    private CampaignBench(TestGame game, GameWindow window) => (_game, _window) = (game, window);

    /// <returns>The busiest fight.</returns>
    public static Fight Run(GameWindow window)
    {
        using var game = new TestGame();
        using var speakers = AudioOutput.Open(game.World.Audio);
        window.Show(game.World);
        var bench = new CampaignBench(game, window);
        game.FrameBeginning += bench._loading.Start;
        game.FrameEnded += bench.TimeLoading;
        game.FrameEnded += bench.Look;
        SceneLoader.OnLoadComplete.Listen(game.World, bench.EndLoading);
        PlayUpTo(game, Campaign.Maps.Count);

        Figure.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Figure.Print("map_load_ms", bench._slowestLoad.Milliseconds);
        Figure.Print("slowest_map", bench._slowestLoad.Map);
        Figure.Print("draw_calls_campaign", bench._mostDrawCalls);
        return bench._busiest;
    }

    public static void PlayUpTo(TestGame game, int lastLevel)
    {
        var bot = new Bot(game, new PlayStyle());
        for (var level = 1; level <= lastLevel; level++)
        {
            if (bot.PlayMap() is { Result: not Outcome.Win } report)
                throw new InvalidOperationException($"The bot did not win: {report}");
        }
    }

    /// <summary>A load runs from the loading screen's first frame: the old map's end, the new one's building and baking.</summary>
    private void TimeLoading()
    {
        _loading.Stop();
        if (!LoadingScreen.Instance.Object.IsActive)
            _loading.Reset();
    }

    private void EndLoading()
    {
        if (_loading.Elapsed.TotalMilliseconds > _slowestLoad.Milliseconds)
            _slowestLoad = (_loading.Elapsed.TotalMilliseconds, _game.Game.map.Object.Name);
    }

    private void Look()
    {
        var frame = _game.World.Clock.Frame;
        if (frame % FramesPerPicture != 0)
            return;
        _window.Present(_game.World);
        _mostDrawCalls = Math.Max(_mostDrawCalls, _window.Stats.DrawCalls);
        if (!_game.Game.IsPlaying)
        {
            _recentBustle.Clear();
            return;
        }
        _recentBustle.Enqueue(Bustle());
        if (_recentBustle.Count < Fight.Frames / FramesPerPicture)
            return;
        if (_recentBustle.Sum() is var bustle && bustle > _busiest.Bustle)
            _busiest = new(_game.Data.GetLevel(), frame, bustle);
        _recentBustle.Dequeue();
    }

    /// <summary>Every enemy that has a target, weighted as three shots, and every shot in the air.</summary>
    private int Bustle() =>
        3 * _game.World.Scenes.FindAll<Enemy>().Count(CrowdBench.IsFighting)
        + _game.World.Scenes.FindAll<Projectile>().Count(static shot => shot.Object.IsLive);
}
