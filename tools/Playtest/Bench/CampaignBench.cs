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
    private readonly Queue<(int Bustle, long BytesSoFar)> _recent = [];
    private readonly Meter _simulation = new();
    private readonly Stopwatch _loading = new();
    private (double Milliseconds, string Map) _slowestLoad = (0, "");
    private Fight _busiest = new(0, 0, 0);
    private int _mostDrawCalls;
    private long _mostBytes;

    private CampaignBench(TestGame game, GameWindow window) => (_game, _window) = (game, window);

    /// <returns>The busiest fight: the ten seconds with the most to draw while an enemy has a target.</returns>
    public static Fight Run(GameWindow window)
    {
        using var game = new TestGame();
        using var speakers = AudioOutput.Open(game.World.Audio);
        Housekeeping.CollectAfterEveryLoad(game.World);
        window.Show(game.World);
        var bench = new CampaignBench(game, window);
        game.FrameBeginning += bench._loading.Start;
        game.FrameBeginning += bench._simulation.Start;
        game.FrameEnded += bench._simulation.Stop;
        game.FrameEnded += bench.TimeLoading;
        game.FrameEnded += bench.Look;
        SceneLoader.OnLoadComplete.Listen(game.World, bench.EndLoading);
        PlayUpTo(game, Campaign.Maps.Count);

        Figure.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Figure.Print("map_load_ms", bench._slowestLoad.Milliseconds);
        Figure.Print("slowest_map", bench._slowestLoad.Map);
        Figure.Print("campaign_most_draw_calls", bench._mostDrawCalls);
        Figure.Print("campaign_most_sim_bytes_per_frame", (double)bench._mostBytes / Fight.Frames);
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

    /// <summary>
    /// A load runs from the loading screen's first frame: the old map's end, the new one's building and baking.
    /// </summary>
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
            _recent.Clear();
            return;
        }
        var isFight = _game.World.Scenes.FindAll<Enemy>().Exists(CrowdBench.IsFighting);
        _recent.Enqueue((isFight ? _window.Stats.Triangles : 0, _simulation.Bytes));
        if (_recent.Count <= Fight.Frames / FramesPerPicture)
            return;
        _mostBytes = Math.Max(_mostBytes, _simulation.Bytes - _recent.Dequeue().BytesSoFar);
        if (_recent.Sum(static picture => picture.Bustle) is var bustle && bustle > _busiest.Bustle)
            _busiest = new(_game.Data.GetLevel(), frame, bustle);
    }
}
