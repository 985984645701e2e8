/*
 * Has the bot win the campaign's maps one after another in a single game, prints the slowest load
 * and the heaviest stretch of allocation, and returns the recorded moves. Frame events drive the
 * measuring: BeginFrame starts both clocks, EndFrame stops them and updates a rolling window of
 * byte totals, and EndLoading reads the load clock when a scene has loaded. Run subscribes them
 * all before the bot's first move, so that recording and figures cover the whole run.
 */
using System.Diagnostics;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>The bot plays the campaign undrawn. In a fresh process this shows what each thing first costs.</summary>
internal sealed class CampaignBench(TestGame game)
{
    private readonly Meter _simulation = new();
    private readonly Queue<long> _bytesSoFar = [];
    private readonly Stopwatch _loading = new();
    private (double Milliseconds, string Map) _slowestLoad = (0, "");
    private long _mostBytes;

    public static Recording Run()
    {
        using var game = new TestGame();
        var recording = new Recording(game);
        var bench = new CampaignBench(game);
        game.FrameBeginning += bench.BeginFrame;
        game.FrameEnded += bench.EndFrame;
        Housekeeping.CollectAfterEveryLoad(game.World);
        SceneLoader.OnLoadComplete.Listen(game.World, bench.EndLoading);

        var bot = new Bot(game, new PlayStyle());
        for (var played = 0; played < Campaign.Maps.Count; played++)
        {
            if (bot.PlayMap() is { Result: not Outcome.Win } report)
                throw new InvalidOperationException($"The bot did not win: {report}");
        }

        Figure.Print("map_load_ms", bench._slowestLoad.Milliseconds);
        Figure.Print("slowest_map", bench._slowestLoad.Map);
        Figure.Print("campaign_most_sim_bytes_per_frame", (double)bench._mostBytes / Fight.Frames);
        return recording;
    }

    private void BeginFrame()
    {
        _loading.Start();
        _simulation.Start();
    }

    private void EndFrame()
    {
        _simulation.Stop();
        _loading.Stop();
        // Time adds up only over successive frames that end with the loading screen up; any other
        // frame wipes it, so that ordinary play does not count towards the next load.
        if (!LoadingScreen.Instance.Object.IsActive)
            _loading.Reset();

        if (!game.Game.IsPlaying)
            _bytesSoFar.Clear();
        // These are running totals. Out of play the queue is emptied and then gets this one as a
        // baseline, so 600 frames of play make 601 totals, and newest minus oldest is what those
        // 600 allocated.
        _bytesSoFar.Enqueue(_simulation.Bytes);
        if (_bytesSoFar.Count > Fight.Frames)
            _mostBytes = Math.Max(_mostBytes, _simulation.Bytes - _bytesSoFar.Dequeue());
    }

    /// <summary>Timed from the loading screen's first frame: unloading, building, baking and collecting.</summary>
    private void EndLoading()
    {
        if (_loading.Elapsed.TotalMilliseconds > _slowestLoad.Milliseconds)
            _slowestLoad = (_loading.Elapsed.TotalMilliseconds, game.Game.map.Object.Name);
    }
}
