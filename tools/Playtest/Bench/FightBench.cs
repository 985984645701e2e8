/*
 * Measures the drawing of one fight by replaying the recorded moves twice: in the given window,
 * where a frame is drawn several ways in turn, and in a large window of its own. Replay ties a
 * fresh bench to a fresh game; BeginFrame and EndFrame time the simulation, and EndFrame then
 * raises Presenting, whose handler draws once the simulation's clocks have stopped. Warm-up frames
 * are drawn too, but only the fight's own frames reach the meters that Run turns into figures.
 */
using System.Diagnostics;
using System.Globalization;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>
/// Replays the campaign as far as a fight, and presents each frame of that at both ends of the quality scale, at the quality
/// that the game picks on this machine, in a large window, and at High beside a bare renderer.
/// </summary>
internal sealed class FightBench
{
    private const int WarmUpFrames = 120;
    private static readonly Vector2 LargeSize = new(1080, 1920);

    private readonly TestGame _game = new();
    private readonly Fight _fight;
    private readonly Meter _simulation = new();
    /// <summary>
    /// Holds the current frame's time alone, warm-up included, which a Showing adds to its own
    /// drawing time; _simulation holds the sum over the fight.
    /// </summary>
    private readonly Stopwatch _simulationLap = new();
    private int _fullCollections;

    private FightBench(Fight fight) => _fight = fight;

    private event Action<World, double, bool>? Presenting;

    public static void Run(GameWindow window, Recording campaign, Fight fight)
    {
        window.MakeCurrent();
        var size = window.PixelSize;
        var (high, low) = (new Showing(window, QualityLevel.High, size), new Showing(window, QualityLevel.Low, size));
        // Kept at full detail however slow the frames are, so that the comparison with the bare
        // renderer is not flattered by a lowered render scale.
        var fullHigh = new Showing(window, QualityLevel.High, size, followsFrameTime: false);
        var picked = PickedQuality(window) switch
        {
            QualityLevel.High => high,
            QualityLevel.Low => low,
            var other => new Showing(window, other, size),
        };
        var bare = new BareRenderer(window.Gl);
        var (bareMeter, mostDrawCalls, mostTriangles) = (new Meter(), 0, 0);
        var bench = Replay(campaign, fight, (world, simulation, isMeasured) =>
        {
            low.Present(world, simulation, isMeasured);
            // When the picked quality is High or Low, picked is the very same Showing as above,
            // and presenting it again would put two laps a frame into its meter.
            if (picked != high && picked != low)
                picked.Present(world, simulation, isMeasured);
            high.Present(world, simulation, isMeasured);
            // Read straight after the High picture, because the next Present draws something else
            // and the counts are meant for High.
            if (isMeasured)
                (mostDrawCalls, mostTriangles) = (Math.Max(mostDrawCalls, window.Stats.DrawCalls), Math.Max(mostTriangles, window.Stats.Triangles));
            fullHigh.Present(world, simulation, isMeasured);
            var meter = isMeasured ? bareMeter : new Meter();
            meter.Start();
            window.Present(_ => bare.Draw(world));
            meter.Stop();
        });
        var largeHigh = ReplayInLargeWindow(campaign, fight);

        var simulation = bench._simulation.MillisecondsPerLap;
        Figure.Print("busiest_fight", Campaign.Maps[fight.Level - 1].Name);
        // One simulated frame plus one High and one Low picture; the bare renderer and the other
        // showings are left out.
        Figure.Print("alloc_bytes_per_frame", bench._simulation.BytesPerLap + high.Meter.BytesPerLap + low.Meter.BytesPerLap);
        Figure.Print("full_collections", bench._fullCollections);
        Figure.Print("draw_calls", mostDrawCalls);
        Figure.Print("triangles", mostTriangles);
        Figure.Print("fight_sim_ms", simulation);
        Figure.Print("fps_picked", picked.FramesPerSecond(simulation));
        Figure.Print("fps_high", high.FramesPerSecond(simulation));
        Figure.Print("fps_low", low.FramesPerSecond(simulation));
        Figure.Print("fps_large_high", largeHigh.FramesPerSecond(simulation));
        Figure.Print("render_scale_min", picked.SmallestScale);
        Figure.Print("render_vs_bare", fullHigh.Meter.MillisecondsPerLap / bareMeter.MillisecondsPerLap);
    }

    /// <summary>Apart, because the menus laid out for another size would be laid out afresh in every frame of the others.</summary>
    private static Showing ReplayInLargeWindow(Recording campaign, Fight fight)
    {
        using var large = new GameWindow("Scrap Hopper bench, large", LargeSize);
        var largeHigh = new Showing(large, QualityLevel.High, LargeSize);
        Replay(campaign, fight, largeHigh.Present, prepare: world =>
        {
            // The screen size is put back after Show, so that the replay starts with the layout in
            // which the moves were recorded; Showing switches to the large size only around its
            // own picture.
            var usualSize = world.Graphics.ScreenSize;
            large.Show(world);
            if (large.PixelSize != LargeSize)
                throw new InvalidOperationException($"The display has no room for a window of {LargeSize.X}x{LargeSize.Y}.");
            world.Graphics.ScreenSize = usualSize;
        });
        return largeHigh;
    }

    private static FightBench Replay(
        Recording campaign, Fight fight, Action<World, double, bool> present, Action<World>? prepare = null)
    {
        var bench = new FightBench(fight);
        // The game is disposed on return, so callers may use only the returned bench's meter and
        // collection count.
        using var game = bench._game;
        prepare?.Invoke(game.World);
        using var speakers = AudioOutput.Open(game.World.Audio);
        Housekeeping.CollectAfterEveryLoad(game.World);
        bench.Presenting += present;
        game.FrameBeginning += bench.BeginFrame;
        game.FrameEnded += bench.EndFrame;
        campaign.Replay(game, fight.LastFrame);
        return bench;
    }

    /// <summary>What the game itself picks from this machine's memory.</summary>
    private static QualityLevel PickedQuality(GameWindow window)
    {
        var device = DeviceSurvey.Take(window.Gl, "bench", CultureInfo.InvariantCulture);
        // Counts the steps up from the lowest tier, so that Low becomes 0. Both enums must
        // therefore list their levels in the same order and without gaps.
        return (QualityLevel)(ManagerQualitySetting.TierOf(device) - ManagerQualitySetting.Quality.Low);
    }

    private void BeginFrame()
    {
        // The clock has not yet moved on when a frame begins, so the coming frame is one more;
        // EndFrame reads the same number without adding.
        var coming = _game.World.Clock.Frame + 1;
        // Subtracting the count here and adding it after the last frame leaves the difference: 7
        // before and 9 after give -7 + 9 = 2.
        if (coming == _fight.FirstFrame)
            _fullCollections -= GC.CollectionCount(2);
        if (coming >= _fight.FirstFrame && coming <= _fight.LastFrame)
            _simulation.Start();
        _simulationLap.Restart();
    }

    private void EndFrame()
    {
        _simulationLap.Stop();
        var frame = _game.World.Clock.Frame;
        // For a fight that ends at frame 1500, the first frame is 901: frames 781 to 900 warm up,
        // and 901 to 1500 are measured.
        if (frame < _fight.FirstFrame - WarmUpFrames || frame > _fight.LastFrame)
            return;
        var isMeasured = frame >= _fight.FirstFrame;
        if (isMeasured)
        {
            _simulation.Stop();
            if (!_game.Game.IsPlaying)
                throw new InvalidOperationException("The campaign did not repeat itself: there is no fight here.");
        }
        Presenting?.Invoke(_game.World, _simulationLap.Elapsed.TotalSeconds, isMeasured);
        if (frame == _fight.LastFrame)
            _fullCollections += GC.CollectionCount(2);
    }
}
