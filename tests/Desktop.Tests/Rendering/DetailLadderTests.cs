/*
 * Drives the ladder that trades picture detail for speed with made-up frame times, so no renderer
 * or clock is involved. Play is the simulation: it asks the ladder for its detail, works out what
 * a frame costs at that detail, and records the cost, which may change the detail of the next
 * frame. The ladder keeps its state between calls of Play, so a test can first wear it down and
 * then watch it recover.
 */
namespace Brevant.Desktop.Tests;

public sealed class DetailLadderTests
{
    private const float Period = 1 / 60f;

    private readonly DetailLadder _ladder = new();

    [Fact]
    public void Late_frames_give_up_smoothing_then_resolution_but_never_below_half_then_soft_shadows()
    {
        // Every frame takes 50 ms against a period of 16.7 ms whatever the detail, so the ladder
        // has to go all the way down.
        var seen = Play(seconds: 60, static _ => 3 * Period).Distinct().ToList();

        Assert.Equal(Detail.Full, seen[0]);
        Assert.Equal(Detail.Full with { SmoothsEdges = false }, seen[1]);
        Assert.All(seen.Skip(1), static detail => Assert.False(detail.SmoothsEdges));
        var scales = seen.Skip(1).Select(static detail => detail.Scale).ToList();
        Assert.Equal(scales.OrderDescending(), scales);
        Assert.True(scales.Distinct().Count() >= 4);
        Assert.Equal(new Detail(SmoothsEdges: false, SoftShadows: false, DetailLadder.SmallestScale), seen[^1]);
        Assert.All(seen.SkipLast(1), static detail => Assert.True(detail.SoftShadows));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    [InlineData(1.0f)]
    public void Detail_comes_back_once_frames_are_on_time_again(float shareOfPeriod)
    {
        // A share of 1 is a display whose refresh holds every frame to its period, however little it draws.
        Play(seconds: 10, static _ => 3 * Period);
        var fallen = _ladder.Detail;

        var seen = Play(seconds: 60, _ => shareOfPeriod * Period);

        Assert.NotEqual(Detail.Full, fallen);
        Assert.Equal(Detail.Full, seen[^1]);
    }

    [Theory]
    [InlineData(60, 1 / 60f, 0)]
    [InlineData(60, 1 / 60f, 10)]
    [InlineData(144, 1 / 70f, 0)]
    public void A_machine_that_keeps_up_at_full_detail_never_loses_any(float refreshRate, float frameSeconds, int missEvery)
    {
        var frame = 0;
        // Max avoids a remainder by zero when no frame is to be missed. With 10, each tenth frame
        // takes two periods. The 144 Hz case takes about two refreshes for each frame and must
        // still count as keeping up.
        var seen = Play(seconds: 60, _ => ++frame % Math.Max(missEvery, 1) == 0 && missEvery > 0 ? 2 * frameSeconds : frameSeconds,
            period: 1 / refreshRate);

        Assert.All(seen, static detail => Assert.Equal(Detail.Full, detail));
    }

    [Fact]
    public void A_load_or_a_collection_that_stalls_one_frame_costs_no_detail()
    {
        Play(seconds: 5, static _ => 0.5f * Period);
        // One frame of 1.5 seconds is 90 periods long, yet it is a single late frame.
        _ladder.Record(busySeconds: 1.5f, Period);

        Assert.All(Play(seconds: 5, static _ => 0.5f * Period), static detail => Assert.Equal(Detail.Full, detail));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.95f)]
    public void A_step_up_that_makes_frames_late_is_tried_again_ever_more_rarely(float shareWithoutSmoothing)
    {
        // Smoothing alone makes the frame late; without it there is room, or just enough.
        var seen = Play(seconds: 120, detail => (detail.SmoothsEdges ? 1.5f : shareWithoutSmoothing) * Period);

        // A try is a frame with smoothing right after one without. The first frame has none before
        // it and is left out.
        var tries = seen.Index().Where(step => step.Index > 0 && step.Item.SmoothsEdges && !seen[step.Index - 1].SmoothsEdges)
            .Select(static step => step.Index * Period).ToList();
        var waits = tries.Zip(tries.Skip(1), static (earlier, later) => later - earlier).ToList();
        Assert.InRange(tries.Count, 4, 14);
        // Each wait must be over one and a half times the one before: after 4 seconds, more than
        // 6.
        Assert.All(waits.Zip(waits.Skip(1)).Take(3), static pair => Assert.True(pair.Second > 1.5f * pair.First));
        Assert.All(seen.Skip(1), static detail => Assert.Equal(1, detail.Scale));
    }

    private List<Detail> Play(float seconds, Func<Detail, float> cost, float period = Period)
    {
        List<Detail> seen = [];
        for (var time = 0f; time < seconds;)
        {
            seen.Add(_ladder.Detail);
            var busy = cost(_ladder.Detail);
            _ladder.Record(busy, period);
            // A frame done early still lasts a full period, as on a display that waits for its
            // refresh.
            time += MathF.Max(busy, period);
        }
        return seen;
    }
}
