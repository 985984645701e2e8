/*
 * Runs the audio output over SDL's disk driver, which writes what would be played to a file, and
 * over a driver that does not exist. Both cases set the driver hint before Open, which reads it to
 * choose the device.
 */
using System.Runtime.InteropServices;

namespace Brevant.Desktop.Tests;

public sealed class AudioOutputTests
{
    [Fact]
    public void The_device_is_fed_without_a_gap_while_no_frame_runs()
    {
        using var test = new TestWorld();
        var recording = Path.GetTempFileName();
        SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        var hum = new AudioClip("Hum", 0.1f, samples => Array.Fill(samples, 0.5f));
        hum.Synthesise();
        test.Add().Add(new AudioSource { Clip = hum, Loops = true }).Play();

        using (AudioOutput.Open(test.World.Audio))
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(recording).Length > 100_000, TimeSpan.FromSeconds(30)));
        // The slice counts floats, not bytes: index 20,000 is byte 80,000, inside the 100,000
        // waited for. Skipping the first 10,000 leaves out the start of playback.
        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording))[10_000..20_000].ToArray();
        File.Delete(recording);

        Assert.All(heard, sample => Assert.Equal(0.5f, sample, 0.001f));
    }

    [Fact]
    public void With_no_device_there_is_one_log_line_and_no_output()
    {
        using var test = new TestWorld();
        SDL_SetHint("SDL_AUDIO_DRIVER", "no such driver");

        Assert.Null(AudioOutput.Open(test.World.Audio));

        Assert.Contains("no sound device", Assert.Single(test.LogLines).Text);
    }

    [DllImport("SDL3")]
    private static extern void SDL_SetHint(string name, string value);
}
