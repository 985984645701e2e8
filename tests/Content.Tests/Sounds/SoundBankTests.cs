/*
 * Measures the synthesised sounds as numbers, so that a change to a sound that clips, clicks or
 * drowns is caught without listening. The bank is added to a fresh world before each test, because
 * the clips are loaded from that world's assets. Most checks compare levels, meaning root mean
 * squares, of the first channel.
 */
namespace Brevant.Content.Tests;

public sealed class SoundBankTests : IDisposable
{
    private readonly TestWorld _test = new();

    public SoundBankTests() => SoundBank.AddTo(_test.World);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_sound_is_audible_unclipped_centred_and_free_of_fizz()
    {
        var sounds = _test.World.Assets.LoadFolder<AudioClip>("Sounds").ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            var samples = LeftOf(sound.Asset);
            Assert.InRange(samples.Max(Math.Abs), 0.02f, 0.96f);
            Assert.InRange(samples.Average(), -0.003f, 0.003f);

            // The steps between samples grow with pitch: this is the ratio of a pure tone of 3 kHz.
            Assert.InRange(Level(Steps(samples)) / Level(samples), 0, 0.42f);
        });
    }

    [Fact]
    public void Every_one_shot_starts_and_ends_in_silence()
    {
        // Loops are left out by the end of their name, since they need a smooth seam, not silence.
        var oneShots = _test.World.Assets.LoadFolder<AudioClip>("Sounds/Effects").Where(sound => !sound.Name.EndsWith("Loop"));

        Assert.All(oneShots, sound =>
        {
            var samples = sound.Asset.Synthesise();
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        });
    }

    [Theory]
    [InlineData("Effects/FlamethrowerLoop")]
    [InlineData("Musics/Theme")]
    public void A_loop_has_neither_a_click_nor_a_gap_at_its_seam(string path)
    {
        var samples = Load(path);

        // The jump from the last sample back to the first may be at most three times the typical
        // step within the sound.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 3 * Level(Steps(samples)));
        Assert.InRange(Level(samples[^4000..]) / Level(samples), 0.3f, 3);
        Assert.InRange(Level(samples[..4000]) / Level(samples), 0.3f, 3);
    }

    [Theory]
    [InlineData("Shoot", 0.1f)]
    [InlineData("DeathRobot1", 0.6f)]
    [InlineData("DestroyRobot1", 0.45f)]
    [InlineData("Explosion1", 0.4f)]
    [InlineData("Coin", 1)]
    public void At_the_volumes_of_the_game_an_effect_stands_above_the_music(string name, float volume)
    {
        // Taking the loudest stretch of 2000 samples keeps a long quiet tail from pulling down a
        // short effect's level.
        var loudestMoment = Load($"Effects/{name}").Chunk(2000).Max(Level);

        Assert.InRange(loudestMoment * volume / (Level(Load("Musics/Theme")) * 0.5f), 1.2f, 10);
    }

    /// <summary>
    /// Samples of the channels alternate: with two channels, indices 0, 2, 4 are kept.
    /// </summary>
    private static float[] LeftOf(AudioClip clip) => [.. clip.Synthesise().Where((_, i) => i % clip.Channels == 0)];

    private static float[] Steps(float[] samples) => [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];

    /// <summary>
    /// Average throws on an empty array, so a sound without samples fails here.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private float[] Load(string path) => LeftOf(Assert.IsType<AudioClip>(_test.World.Assets.Load<AudioClip>($"Sounds/{path}")));
}
