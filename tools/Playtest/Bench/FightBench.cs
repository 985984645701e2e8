using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>
/// Replays the campaign as far as a fight, and presents each frame of that at both ends of the quality scale.
/// </summary>
internal sealed class FightBench(TestGame game, GameWindow window, Fight fight)
{
    private const int WarmUpFrames = 120;

    private readonly Meter _simulation = new(), _high = new(), _low = new();
    private int _mostDrawCalls;
    private int _mostTriangles;
    private int _fullCollections;

    public static void Run(GameWindow window, Recording campaign, Fight fight)
    {
        using var game = new TestGame();
        using var speakers = AudioOutput.Open(game.World.Audio);
        Housekeeping.CollectAfterEveryLoad(game.World);
        var bench = new FightBench(game, window, fight);
        game.FrameBeginning += bench.BeginFrame;
        game.FrameEnded += bench.EndFrame;
        campaign.Replay(game, fight.LastFrame);
        bench.Report();
    }

    private void BeginFrame()
    {
        var coming = game.World.Clock.Frame + 1;
        if (coming == fight.FirstFrame)
            _fullCollections -= GC.CollectionCount(2);
        if (coming >= fight.FirstFrame && coming <= fight.LastFrame)
            _simulation.Start();
    }

    private void EndFrame()
    {
        var frame = game.World.Clock.Frame;
        if (frame < fight.FirstFrame - WarmUpFrames || frame > fight.LastFrame)
            return;
        if (frame < fight.FirstFrame)
        {
            Present(QualityLevel.Low, new Meter());
            Present(QualityLevel.High, new Meter());
            return;
        }
        _simulation.Stop();
        if (!game.Game.IsPlaying)
            throw new InvalidOperationException("The campaign did not repeat itself: there is no fight here.");
        Present(QualityLevel.Low, _low);
        Present(QualityLevel.High, _high);
        _mostDrawCalls = Math.Max(_mostDrawCalls, window.Stats.DrawCalls);
        _mostTriangles = Math.Max(_mostTriangles, window.Stats.Triangles);
        if (frame == fight.LastFrame)
            _fullCollections += GC.CollectionCount(2);
    }

    private void Present(QualityLevel quality, Meter meter)
    {
        game.World.Graphics.Quality = quality;
        meter.Start();
        window.Present(game.World);
        meter.Stop();
    }

    private void Report()
    {
        Figure.Print("busiest_fight", Campaign.Maps[fight.Level - 1].Name);
        Figure.Print("alloc_bytes_per_frame", _simulation.BytesPerLap + _high.BytesPerLap + _low.BytesPerLap);
        Figure.Print("full_collections", _fullCollections);
        Figure.Print("draw_calls", _mostDrawCalls);
        Figure.Print("triangles", _mostTriangles);
        Figure.Print("fight_sim_ms", _simulation.MillisecondsPerLap);
        Figure.Print("fps_high", 1000 / (_simulation.MillisecondsPerLap + _high.MillisecondsPerLap));
        Figure.Print("fps_low", 1000 / (_simulation.MillisecondsPerLap + _low.MillisecondsPerLap));
    }
}
