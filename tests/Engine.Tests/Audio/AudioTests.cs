/*
 * Checks the mixer by listening to it: a test plays clips on an AudioSource, then pulls samples
 * with Mixer.Read, through Hear, and compares the last one with a sum worked out by hand. Without
 * Mixer.Connect there is no output, and sounds are merely reported and timed by the world's
 * frames. Clips made by Level hold one constant value, so a sample shows the gain directly. Those
 * clips are synthesised beforehand, because a connected mixer otherwise does that on another
 * thread.
 */
namespace Brevant.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly AudioSource _source;

    public AudioTests() => _source = _test.Add().Add(new AudioSource());

    private AudioMixer Mixer => _test.World.Audio;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void With_no_output_plays_are_reported_and_timed_but_nothing_is_synthesised()
    {
        var clip = new AudioClip("Ping", 1, _ => { });
        var played = new List<PlayedSound>();
        Mixer.Played.Listen(_source, played.Add);
        Mixer.Preload([clip]);
        (_source.Volume, _source.Pitch) = (0.5f, 2);

        _source.PlayOnce(clip);
        // At pitch 2 the one-second clip lasts 0.5 seconds, so it still plays at 0.4 and has ended
        // at 0.6.
        _test.Run(0.4f);
        Assert.True(_source.IsPlaying);
        _test.Run(0.2f);

        Assert.False(_source.IsPlaying);
        Assert.Equal([new PlayedSound("Ping", 0.5f, 2, Loops: false)], played);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void An_output_has_preloaded_and_played_clips_synthesised_off_the_main_thread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // The first sample records which thread ran the synthesis: 1 for another thread, -1 for
        // this one.
        AudioClip Make() => new("Lazy", 1, samples => samples[0] = Environment.CurrentManagedThreadId == mainThread ? -1 : 1);
        var (preloaded, played) = (Make(), Make());
        // Asked for before there is an output, so connecting must pick the clip up.
        Mixer.Preload([preloaded]);

        Mixer.Connect();
        _source.PlayOnce(played);

        Assert.True(SpinWait.SpinUntil(() => preloaded.IsReady && played.IsReady, TimeSpan.FromSeconds(30)));
        // Synthesise has to hand back the samples already made; making them again here would give
        // -1.
        Assert.Equal((1, 1), (preloaded.Synthesise()[0], played.Synthesise()[0]));
    }

    [Fact]
    public void One_shots_overlap_and_each_keeps_its_own_volume_and_pitch()
    {
        Mixer.Connect();
        var clip = Level(0.4f);
        _source.PlayOnce(clip);
        (_source.Volume, _source.Pitch) = (0.5f, 2);
        _source.PlayOnce(clip);

        // 0.4 at full volume plus 0.4 * 0.5 gives 0.6. The second sound, at double pitch, ends
        // after 0.5 seconds and leaves 0.4; the first ends after one.
        Assert.Equal(0.6f, Hear(0.45f)[^1].X, 0.001f);
        Assert.Equal(0.4f, Hear(0.1f)[^1].X, 0.001f);
        Assert.Equal(Vector2.Zero, Hear(0.5f)[^1]);
    }

    [Fact]
    public void A_loop_begun_before_the_output_wraps_follows_the_volume_and_resumes_where_it_paused()
    {
        var ramp = new AudioClip("Ramp", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.8f * i / samples.Length;
        });
        ramp.Synthesise();
        (_source.Clip, _source.Loops) = (ramp, true);
        // Playing again restarts the loop and must not stack up a hundred voices, which would be
        // far louder than the 0.2 expected below.
        for (var restarts = 0; restarts < 100; restarts++)
            _source.Play();
        Mixer.Connect();
        // 2.25 seconds is a quarter into the third round: 0.8 * 0.25 = 0.2.
        Assert.Equal(0.2f, Hear(2.25f)[^1].X, 0.01f);

        _source.Pause();
        Assert.Equal(Vector2.Zero, Hear(0.4f)[^1]);
        Assert.False(_source.IsPlaying);

        _source.Volume = 0.5f;
        _source.Resume();
        // Goes on from a quarter to half of the ramp, 0.4, at half volume: 0.2. Had the loop run
        // on through the pause, it would be at 0.9 of the ramp and give 0.36.
        Assert.Equal(0.2f, Hear(0.25f)[^1].X, 0.03f);
        Assert.True(_source.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("clear the clip")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("pause the world")]
    public void A_sound_starts_and_ends_without_a_click(string ending)
    {
        Mixer.Connect();
        (_source.Clip, _source.Loops) = (Level(0.8f), true);
        _source.Play();
        var start = Hear(0.1f);

        Action end = ending switch
        {
            "stop" => _source.Stop,
            "clear the clip" => () => _source.Clip = null,
            "deactivate" => () => _source.Object.IsActive = false,
            "destroy" => _source.Object.Destroy,
            _ => () => _test.World.SetPaused(true),
        };
        end();
        // The leading zero makes the step from silence to the first sample count as well.
        Vector2[] heard = [Vector2.Zero, .. start, .. Hear(0.1f)];

        Assert.Equal(0.8f, start[^1].X, 0.001f);
        Assert.Equal(Vector2.Zero, heard[^1]);
        // Cutting the level of 0.8 off at once would be a step of 0.8, so a limit of 0.02 demands
        // a fade at both ends.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_neither_clips_nor_allocates_nor_pushes_out_the_music()
    {
        Mixer.Connect();
        (_source.Clip, _source.Loops) = (Level(0.3f), true);
        _source.Play();
        var effects = _test.Add().Add(new AudioSource());
        var bangs = Enumerable.Range(0, 10).Select(_ => Level(1)).ToArray();
        var heard = new Vector2[200 * 100];
        // Starts a sound every 100 samples, far more often than the one-second bangs end, and
        // writes into one buffer made beforehand so that the test itself allocates nothing.
        void PileUp()
        {
            for (var i = 0; i < 200; i++)
            {
                effects.PlayOnce(bangs[i % bangs.Length]);
                Mixer.Read(heard.AsSpan(i * 100, 100));
            }
        }

        PileUp();
        Assert.InRange(heard.Max(frame => frame.X), 0.8f, 0.99f);
        // The first pile has done the one-time allocations, so the second has to get by without
        // any.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PileUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // After three seconds the bangs are over, and the music must still be there at its full
        // 0.3.
        Assert.Equal(0.3f, Hear(3)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData(0, 0.8f, 0.8f)]
    [InlineData(10, 0.2f, 0.4f)]
    [InlineData(-10, 0.4f, 0.2f)]
    [InlineData(21, 0, 0)]
    public void A_sound_in_space_is_heard_from_the_point_that_the_camera_looks_at(float x, float left, float right)
    {
        _test.Add(at: new(0, 0, -15)).Add(new Camera());
        // The camera stands 15 behind the origin, which puts the listening point at the origin.
        Mixer.ListenerDistance = 15;
        Mixer.Connect();
        (_source.SpatialBlend, _source.MaxDistance, _source.Rolloff) = (1, 20, AudioRolloff.Custom);
        _source.PlayOnce(Level(0.8f));

        // Moved after the sound began, so the gains must follow the source while it plays. Halfway
        // to the maximum distance the nearer ear gets 0.8 * 0.5 = 0.4 and the other half of that.
        _source.Object.Position = new(x, 0, 0);

        Assert.InRange(Vector2.Distance(new(left, right), Hear(0.2f)[^1]), 0, 0.001f);
    }

    /// <summary>A second at one level, so that the mix shows each sound's gain.</summary>
    private static AudioClip Level(float level)
    {
        var clip = new AudioClip("Level", 1, samples => Array.Fill(samples, level));
        clip.Synthesise();
        return clip;
    }

    /// <summary>
    /// Runs the world first, so that changes to sources and to the pause reach the mixer before the
    /// samples are read.
    /// </summary>
    private Vector2[] Hear(float seconds)
    {
        _test.RunFrames();
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        Mixer.Read(frames);
        return frames;
    }
}
