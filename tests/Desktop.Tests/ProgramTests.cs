/*
 * Starts the real game as a separate process on a virtual display and judges it from outside: by
 * its exit code, its error output, the files in its data folder, its pixels and the requests it
 * posts. Most tests follow one path: Start launches the game on the Data folder, WaitUntil polls
 * for a visible sign that it is ready, and End stops it with a signal or, given none, lets it
 * finish by itself. Launches that must fail go through AssertRefused instead. The scratch folder
 * is new for each test, so launches share saved progress only within a test.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Brevant.Desktop.Tests;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The key in the preferences file under which the game saves its number of launches. Waiting
    /// for it to rise is also how tests know that a launch has got as far as saving.
    /// </summary>
    private const string Launches = "BV_PLAYER_LAUNCH_COUNT1";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("scrap-hopper-");

    /// <summary>
    /// Only named here and not created, so that a test can check that a refused launch left no
    /// folder behind.
    /// </summary>
    private string Data => Path.Combine(_scratch.FullName, "data");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void Every_launch_is_counted_however_the_last_one_ended()
    {
        string[] endings = ["KILL", "TERM", "HUP"];
        // The indices 0, 1 and 2 make the expected counts 1, 2 and 3, since the launches share one
        // folder. Each game is disposed at the end of its round, before the next one needs the
        // folder.
        foreach (var (earlier, signal) in endings.Index())
        {
            using var game = Start("--size", "180x320");
            game.WaitUntil(() => game.Saved(Launches) == earlier + 1);

            var (code, _, errors) = game.End(signal);

            // SIGKILL cannot be caught, so that launch cannot end with 0, while SIGTERM and SIGHUP
            // must lead to an orderly exit. The count has to survive in either case.
            Assert.Equal(signal != "KILL", code == 0);
            Assert.Equal("", errors);
            Assert.Equal(earlier + 1, game.Saved(Launches));
        }
    }

    [Fact]
    public void The_window_fits_the_screen_and_shows_the_game_again_after_shrinking_to_a_dot()
    {
        using var game = Start();
        var (_, _, width, height) = game.Frame;
        Assert.InRange(height, VirtualDisplay.Height * 3 / 4, VirtualDisplay.Height);
        Assert.Equal(9 / 16f, width / (float)height, tolerance: 0.01f);
        game.WaitUntil(() => game.FindGreenButton() is not null);

        game.Resize(1, 1);
        // Nothing can be seen of a dot, so there is nothing to wait for: just leave it time for some frames.
        Thread.Sleep(300);
        game.Resize(width + 150, 300);

        // The point lies beyond the first width and near the top right corner of the new window,
        // as y counts upwards. It is black until the game draws at the new size.
        game.WaitUntil(() => game.Screenshot() is var picture && picture.At(new(width + 140, 290)) != Color.Black);
        Assert.Equal((0, "", ""), game.End("TERM"));
    }

    [Fact]
    public void The_settings_take_their_scaling_from_the_shape_that_the_window_starts_in()
    {
        // The settings choose it once, at launch: after a wide start, they keep a smaller scale in a tall window.
        Assert.InRange(SettingsShareOnceTall(startSize: "480x270") / SettingsShareOnceTall(startSize: "270x480"), 0.6f, 0.85f);
    }

    /// <summary>The share of a tall window that the settings' blue panel covers.</summary>
    private float SettingsShareOnceTall(string startSize)
    {
        using var game = Start("--size", startSize);
        game.WaitUntil(() => game.FindGreenButton() is not null);
        game.Resize(270, 480);
        // The click below is given in pixels of a 270x480 window, so it must wait for both the new
        // size and a picture drawn in it.
        game.WaitUntil(() => game.Frame is (_, _, 270, 480) && game.FindGreenButton() is not null);

        // The gear, in the top left corner.
        game.Click(new(25, 455));
        // Neither the sky nor a blue button is of this deep blue, and only the open window covers a tenth of the screen.
        float last = -1;
        // The panel counts as still once two pictures in a row give the same share above a tenth.
        // Starting from -1 keeps the first picture from matching.
        game.WaitUntil(() =>
        {
            var share = game.Screenshot().Share(
                static color => color.B > 0.6f && color.B - color.G > 0.3f && color.B - color.R > 0.35f, bottom: 0, top: 1);
            var isSettled = share > 0.1f && share == last;
            last = share;
            return isSettled;
        });

        Assert.Equal(0, game.End("TERM").Code);
        return last;
    }

    [Fact]
    public void The_window_opens_on_the_loading_screen_and_not_on_an_empty_sky()
    {
        using var game = Start("--size", "180x320");

        // The first picture that can be seen: the title's orange letters are the loading screen's, high up, and the sky's
        // blue reaches the top of it.
        var first = game.Screenshot();

        Assert.InRange(first.Share(static color => color.R > 0.8f && color.G is > 0.4f and < 0.85f && color.B < 0.35f,
            bottom: 0.5f, top: 0.85f), 0.02f, 0.5f);
        // Nearly the whole top tenth must be blue. A sky alone could pass this, which is why the
        // orange letters are checked as well.
        Assert.InRange(first.Share(static color => color.B > color.R + 0.3f, bottom: 0.9f, top: 1), 0.9f, 1);
        Assert.Equal((0, "", ""), game.End("TERM"));
    }

    [Fact]
    public void A_start_makes_ready_on_workers_what_every_start_needs_and_says_so_in_the_log()
    {
        using var game = Start("--size", "180x320");
        game.WaitUntil(() => game.Read("log.txt").Contains(Content.ScrapHopper.ReadyLine));

        Assert.Equal((0, "", ""), game.End("TERM"));
    }

    [Fact]
    public void Losing_focus_pauses_the_game_and_a_paused_game_can_still_be_ended()
    {
        using var game = Start("--size", "180x320");
        game.WaitUntil(() => game.Saved(Launches) == 1);

        // Ending on a loss of focus leaves the game paused when SIGTERM comes, which is the second
        // half of what is tested.
        foreach (var hasFocus in new[] { false, true, false })
        {
            // Only text added after this point counts. Without it, the third round would be
            // satisfied by the pause logged in the first.
            var logged = game.Read("log.txt").Length;
            game.SetFocus(hasFocus);
            game.WaitUntil(() => game.Read("log.txt")[logged..].Contains(hasFocus ? "is resumed" : "is paused"));
        }

        Assert.Equal((0, "", ""), game.End("TERM"));
    }

    [Fact]
    public async Task The_session_is_posted_to_the_service_on_losing_focus_and_again_on_SIGTERM()
    {
        // Port 0 lets the system pick a free one, and LocalEndpoint then gives the address and
        // port for the option.
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        using var game = Start("--size", "180x320", "--service-url", $"http://{service.LocalEndpoint}/v");
        game.WaitUntil(() => game.Saved(Launches) == 1);

        game.SetFocus(false);
        await AssertSessionArrives(service, game);
        game.SetFocus(true);
        // The game must be running again before SIGTERM, so that the second post belongs to the
        // ending and not to the earlier pause.
        game.WaitUntil(() => game.Read("log.txt").Contains("is resumed"));
        Assert.Equal(0, game.End("TERM").Code);

        // The process has already ended here. The listener's queue keeps the connection, and the
        // bytes sent can still be read from it.
        await AssertSessionArrives(service, game);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_alone()
    {
        using var first = Start("--size", "180x320");
        first.WaitUntil(() => first.Saved(Launches) == 1);

        using var second = Start();

        AssertRefused(second, "already running");
        // The first copy must still end cleanly, and its count must still be 1: a refused launch
        // is not counted.
        Assert.Equal(0, first.End("TERM").Code);
        Assert.Equal(1, first.Saved(Launches));
    }

    [Fact]
    public void With_no_sound_device_a_folder_that_cannot_be_written_and_a_Turkish_locale_the_game_plays_on()
    {
        // A plain file at this path makes it impossible to create the folder, whatever rights the
        // test runs with.
        File.WriteAllText(Data, "A file is in the folder's way.");
        using var game = new RunningGame(display, Data, ["--size", "180x320"],
            ("SDL_AUDIO_DRIVER", "none"), ("LC_ALL", "tr_TR.UTF-8"));
        game.WaitUntil(() => game.FindGreenButton() is not null);

        var (code, _, errors) = game.End("TERM");

        Assert.Equal(0, code);
        // Collection demands exactly these three lines in this order, so an extra warning fails
        // the test too.
        Assert.Collection(Lines(errors),
            line => Assert.Contains(Data, line),
            line => Assert.Contains("no sound device", line),
            line => Assert.Contains($"The latest progress could not be saved: the data folder {Data}", line));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void A_save_that_is_missing_a_folder_or_a_pipe_gives_way_to_the_last_good_copy(string kind)
    {
        Directory.CreateDirectory(Data);
        // The copy holds 4, so a saved count of 5 proves that the launch started from it; a fresh
        // start would save 1.
        File.WriteAllText(Path.Combine(Data, "preferences.backup.json"), $"{{ \"{Launches}\": 4 }}\n");
        var save = Path.Combine(Data, "preferences.json");
        if (kind == "a folder")
            Directory.CreateDirectory(save);
        else if (kind == "a pipe")
            Process.Start("mkfifo", [save]).WaitForExit();

        using var game = Start("--size", "180x320");
        // Reading the pipe would wait for ever too, so the test waits for the game to put it aside.
        game.WaitUntil(() => kind != "a pipe" || Path.Exists(Path.Combine(Data, "preferences.damaged-1.json")));
        game.WaitUntil(() => game.Saved(Launches) == 5);

        var (code, _, errors) = game.End("TERM");
        Assert.Equal(0, code);
        Assert.Contains("the last good copy is used", Assert.Single(Lines(errors)));
        // A folder or a pipe is moved aside as it is: the folder is still a directory, the pipe
        // exists but is none, and a missing save leaves nothing to move.
        Assert.Equal(kind == "a folder", Directory.Exists(Path.Combine(Data, "preferences.damaged-1.json")));
        Assert.Equal(kind != "missing", Path.Exists(Path.Combine(Data, "preferences.damaged-1.json")));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_refused_and_the_save_left_alone()
    {
        // This creates the data folder as well, as the parent of the lock. The count of 4 must
        // remain, so the refusal has to come before anything is saved.
        Directory.CreateDirectory(Path.Combine(Data, "lock"));
        File.WriteAllText(Path.Combine(Data, "preferences.json"), $"{{ \"{Launches}\": 4 }}\n");

        using var game = Start();

        AssertRefused(game, Path.Combine(Data, "lock"));
        Assert.Equal(4, game.Saved(Launches));
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--size tall", "tall")]
    [InlineData("--service-url ftp://example.com/v", "ftp://example.com/v")]
    [InlineData("--service-url http://example.com/v?token=abc", "http://example.com/v?token=abc")]
    [InlineData("--service-url http://example.com/v#top", "http://example.com/v#top")]
    [InlineData("--service-url http://example.com/api", "http://example.com/api")]
    [InlineData("--config /dev/zero", "/dev/zero")]
    [InlineData("--config nowhere.json", "nowhere.json")]
    public void A_bad_option_is_refused_by_name(string options, string cause)
    {
        // Splitting turns "--size 0x960" into two arguments and leaves "--size" alone as an option
        // without its value.
        using var game = Start(options.Split(' '));

        AssertRefused(game, cause);
        Assert.False(Path.Exists(Data));
    }

    [Theory]
    [InlineData("{ \"UseBanners\": ", "not valid JSON")]
    [InlineData("{ \"UseBaners\": true }", "UseBaners")]
    public void A_bad_config_is_refused_with_its_fault(string json, string cause)
    {
        var path = Path.Combine(_scratch.FullName, "config.json");
        File.WriteAllText(path, json);
        using var game = Start("--config", path);

        AssertRefused(game, cause);
        Assert.False(Path.Exists(Data));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("over 1 MiB")]
    public void A_config_that_is_not_a_small_file_is_refused_without_being_read(string kind)
    {
        var path = Path.Combine(_scratch.FullName, "config.json");
        if (kind == "a pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.WriteAllText(path, $"{{ \"Name\": \"{new string('x', 1 << 20)}\" }}");
        using var game = Start("--config", path);

        AssertRefused(game, path);
        Assert.False(Path.Exists(Data));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.1", "no OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_why(string variable, string? value, string cause)
    {
        // A Wayland display is looked up through XDG_RUNTIME_DIR, so that is cleared too, or the
        // game might find a screen without DISPLAY.
        using var game = new RunningGame(display, Data, [], (variable, value), ("XDG_RUNTIME_DIR", null));

        AssertRefused(game, cause);
        Assert.False(Path.Exists(Data));
    }

    [Theory]
    [InlineData("--help", "--service-url <URL>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        using var game = new RunningGame(display, Data, [option], ("DISPLAY", null));

        var (code, output, errors) = game.End();

        Assert.Equal((0, ""), (code, errors));
        Assert.Matches(pattern, output);
    }

    private RunningGame Start(params string[] options) => new(display, Data, options);

    /// <summary>The request gets no answer, as from a service that is failing.</summary>
    private static async Task AssertSessionArrives(TcpListener service, RunningGame game)
    {
        using var client = await service.AcceptTcpClientAsync().WaitAsync(RunningGame.Patience);
        using var reader = new StreamReader(client.GetStream());
        // Closing the sending side tells the game that no answer will come. It can then give up
        // and close its own side, which ReadToEndAsync needs in order to finish.
        client.Client.Shutdown(SocketShutdown.Send);
        var request = await reader.ReadToEndAsync().WaitAsync(RunningGame.Patience);

        // The option ended in "/v", so the game adds the version number and the rest of the path
        // to it.
        Assert.StartsWith("POST /v6/analytics/session ", request);
        // The blank line after the headers separates them from the body, which must parse as JSON
        // and contain this installation's key.
        Assert.Contains(game.Read("device-key.txt").Trim(), JsonNode.Parse(request.Split("\r\n\r\n")[1])!.ToJsonString());
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// End gets no signal, because a refused launch has to exit by itself. One line of errors is
    /// allowed, so a stack trace would fail here.
    /// </summary>
    private static void AssertRefused(RunningGame game, string cause)
    {
        var (code, _, errors) = game.End();
        Assert.Equal(1, code);
        Assert.Contains(cause, Assert.Single(Lines(errors)));
    }
}
