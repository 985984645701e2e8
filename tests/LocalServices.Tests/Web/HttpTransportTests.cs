/*
 * Runs the SDK against real HTTP listeners on the loopback address to check what it posts, how
 * answers reach its callbacks, and that a redirect or a foreign address is never followed. The
 * constructor starts _service on a free port and points _app at it. Answers arrive on other
 * threads in real time, but callbacks run only in a frame, so the tests keep running frames until
 * something is heard or Patience runs out. Serve answers a single session post, while CountingHost
 * answers every request and counts them.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Brevant.Velmora;

namespace Brevant.LocalServices.Tests;

public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// Real time, not game time: the limit for each wait on the network.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpListener _service = new();
    private readonly LocalSdkWorld _app;

    public HttpTransportTests()
    {
        // Port 0 lets the system choose a free port. The probe has to stop before the HttpListener
        // can take that port over.
        using var freePort = new TcpListener(IPAddress.Loopback, 0);
        freePort.Start();
        var address = $"http://{freePort.LocalEndpoint}/";
        freePort.Stop();
        _service.Prefixes.Add(address);
        _service.Start();
        // The SDK completes the "v" with its version, which gives paths such as
        // /v6/analytics/session.
        _app = new LocalSdkWorld(config => config.gameBvId = "key", serviceUrl: address + "v").Started();
        // As in a test build, so that a failed request is logged.
        _app.Sdk.bvConfig.activeLogs = BVLogCategories.VLRequests;
    }

    public void Dispose()
    {
        _service.Close();
        _app.Dispose();
    }

    [Fact]
    public void The_session_reaches_the_service_at_a_pause_and_at_quit()
    {
        _app.Sdk.OnGameStarted(3);
        _app.Run(4);
        _app.Sdk.OnGameFinished(true);

        var atPause = Serve(() => _app.PauseFor(30));
        _app.Run(2);
        var atQuit = Serve(() => _app.Quit());

        // Joins the names in document order, so a moved field fails as well as a missing one.
        Assert.Equal(
            "device_key device_platform device_advertising_id device_model device_os_version device_memory_size "
            + "device_processor_count device_processor_frequency device_processor_type game_key game_version game_ab_testing "
            + "sdk_version session", Keys(atPause));
        var session = atPause["session"]!;
        Assert.Equal(
            "key is_first is_consent_flow_shown consent_flow_status nb_start nb_win nb_lose playtime time_load time_no_ads "
            + "time_ads fps fps_no_ads fps_ads app_tracking_status push_notif_status wendmark bundleID mmp mediation "
            + "installerName subplatform events games ads_interstitial ads_rewarded ads_banner ads_inapp", Keys(session));
        Assert.Equal(("test-device", "key"), ((string?)atPause["device_key"], (string?)atPause["game_key"]));
        Assert.Equal((true, 1, 60), ((bool)session["is_first"]!, (int)session["nb_win"]!, (int)session["fps"]!));
        // In milliseconds, for the 4 seconds between start and finish.
        Assert.InRange((int)session["playtime"]!, 4000, 4100);
        // The win went out with the pause, so the session at quit counts none. Its time_no_ads is
        // 6, the 4 and 2 seconds that were run, without the 30 of the pause.
        Assert.Equal((0, 6), ((int)atQuit["session"]!["nb_win"]!, (int)atQuit["session"]!["time_no_ads"]!));
        Assert.Empty(_app.Posts);
    }

    /// <summary>
    /// A null status stands for a dead service, whose listener is stopped before the post.
    /// </summary>
    [Theory]
    [InlineData(200, "welcome")]
    [InlineData(503, null)]
    [InlineData(null, null)]
    public void A_callback_hears_the_answer_in_a_frame_or_null_from_a_refusing_or_dead_service(int? status, string? heard)
    {
        List<string?> answers = [];
        var requests = _app.Sdk.requestManager;
        if (status is null)
            _service.Stop();

        requests.SendPost(requests.GetUrlEmpty("hello"), "{}", answers.Add);
        // GetContext blocks until the request is there, which shows that the post leaves without a
        // frame being run.
        if (status is not null)
            Answer(_service.GetContext(), status.Value);
        // Even with the answer sent, the callback has to wait for a frame.
        Assert.Empty(answers);
        SpinWait.SpinUntil(() =>
        {
            _app.RunFrames();
            return answers.Count > 0;
        }, Patience);

        Assert.Equal([heard], answers);
    }

    /// <summary>
    /// HTTP clients commonly repeat a POST with its body on 307 and 308 but turn it into a GET on
    /// 302, so both kinds are tried. "itself" points back to the same address, where a client that
    /// follows would go round in a loop.
    /// </summary>
    [Theory]
    [InlineData(302, "elsewhere")]
    [InlineData(307, "elsewhere")]
    [InlineData(308, "elsewhere")]
    [InlineData(307, "itself")]
    public void An_answer_that_sends_elsewhere_is_a_logged_failure_that_costs_one_request_and_goes_nowhere(
        int status, string target)
    {
        using var elsewhere = new CountingHost(200);
        var url = _app.Sdk.requestManager.GetUrlEmpty("hello");
        using var service = new CountingHost(status, target == "itself" ? url : elsewhere.Address + "v6/hello", _service);
        List<string?> answers = [];

        var log = Heard(() => _app.Sdk.requestManager.SendPost(url, """{"game_key":"key"}""", answers.Add), answers);

        Assert.Equal([null], answers);
        // One request at the service rules out a retry or a loop, and none elsewhere shows that
        // the redirect was not followed.
        Assert.Equal((1, 0), (service.Requests, elsewhere.Requests));
        Assert.Contains($"[Velmora - Request][WebRequest][ERROR] {url} ", log);
        Assert.Contains(string.Create(CultureInfo.InvariantCulture, $" {status} ("), log);
    }

    [Fact]
    public void A_session_sent_elsewhere_is_posted_once_and_reaches_nobody_else()
    {
        using var elsewhere = new CountingHost(200);
        using var service = new CountingHost(307, elsewhere.Address + "v6/analytics/session", _service);

        _app.PauseFor(1);
        // Makes sure that the pause's post has arrived before the quit sends its own.
        SpinWait.SpinUntil(() => service.Requests > 0, Patience);
        // The quit posts the next session, and gives every post under way its last moment.
        _app.Quit();

        Assert.Equal(0, elsewhere.Requests);
        // One for the pause and perhaps one for the quit. More would mean that a post was
        // repeated.
        Assert.InRange(service.Requests, 1, 2);
    }

    [Theory]
    [InlineData("elsewhere")]
    [InlineData("another path")]
    public void Nothing_is_posted_beyond_the_address_that_the_service_was_given(string where)
    {
        using var elsewhere = new CountingHost(200);
        using var service = new CountingHost(200, on: _service);
        // The first address has the right path on another port. The second has the right host but
        // starts with w6, outside the "v" that the service was given.
        var url = where == "elsewhere" ? elsewhere.Address + "v6/hello" : _service.Prefixes.Single() + "w6/hello";
        List<string?> answers = [];

        var log = Heard(() => _app.Sdk.requestManager.SendPost(url, "{}", answers.Add), answers);

        Assert.Equal([null], answers);
        // Neither host sees a request, so the post is refused before it is sent, yet the callback
        // still hears null and the error is logged.
        Assert.Equal((0, 0), (service.Requests, elsewhere.Requests));
        Assert.Contains($"[Velmora - Request][WebRequest][ERROR] {url} ", log);
    }

    [Fact]
    public void A_service_that_never_answers_holds_up_neither_the_game_nor_its_end()
    {
        _app.PauseFor(1);
        // Takes the request and never answers it, so the post stays open through the run and the
        // quit.
        var unanswered = _service.GetContext();

        _app.Run(1);
        _app.Quit();

        Assert.Equal("/v6/analytics/session", unanswered.Request.RawUrl);
        Assert.Equal(1, _app.Storage.Values["BV_PLAYER_LAUNCH_COUNT1"]);
    }

    /// <summary>The request lines that the SDK logged from the action until a callback heard its answer.</summary>
    private string Heard(Action action, List<string?> answers)
    {
        // Remembers where the log stood, so that earlier lines are left out of the result.
        var first = _app.LogLines.Count;
        action();
        SpinWait.SpinUntil(() =>
        {
            _app.RunFrames();
            return answers.Count > 0;
        }, Patience);
        return string.Join('\n', from line in _app.LogLines.Skip(first) where line.Text.Contains("[ERROR]") select line.Text);
    }

    private static string Keys(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));

    /// <summary>
    /// Blocks until the answer is written. The body is "welcome" whatever the status, so a callback
    /// that hears null on 503 went by the status alone.
    /// </summary>
    private static void Answer(HttpListenerContext call, int status)
    {
        call.Response.StatusCode = status;
        call.Response.Close("welcome"u8.ToArray(), willBlock: true);
    }

    /// <summary>The document that the action makes the game post.</summary>
    private JsonNode Serve(Action action)
    {
        // Listens in the background before the action starts, since the action may itself wait for
        // its post to be answered.
        var served = Task.Run(async () =>
        {
            var call = await _service.GetContextAsync();
            var request = call.Request;
            // A failed check in here ends the task, and served.Wait below throws it into the test.
            Assert.Equal(("POST", "/v6/analytics/session", "application/json"),
                (request.HttpMethod, request.RawUrl, request.ContentType));
            var document = JsonNode.Parse(request.InputStream)!;
            Answer(call, 200);
            return document;
        });
        action();
        Assert.True(served.Wait(Patience), "Nothing was posted.");
        return served.Result;
    }

    /// <summary>A web server that counts the requests it is sent, and answers each alike, with a status and an address.</summary>
    private sealed class CountingHost : IDisposable
    {
        private readonly HttpListener _listener;
        private readonly int _status;
        private readonly string? _location;
        /// <summary>
        /// Written by the serving task and read by the test's thread, hence Interlocked and
        /// Volatile.
        /// </summary>
        private int _requests;

        /// <param name="on">A listener that is started already; by default one on a free port.</param>
        public CountingHost(int status, string? location = null, HttpListener? on = null)
        {
            (_listener, _status, _location) = (on ?? FreeListener(), status, location);
            // Not awaited: the loop runs until the listener is closed.
            _ = Task.Run(ServeAsync);
        }

        public string Address => _listener.Prefixes.Single();

        public int Requests => Volatile.Read(ref _requests);

        /// <summary>
        /// Also closes a listener that was handed in, which the test class then closes once more.
        /// HttpListener accepts a repeated Close.
        /// </summary>
        public void Dispose() => _listener.Close();

        private static HttpListener FreeListener()
        {
            using var freePort = new TcpListener(IPAddress.Loopback, 0);
            freePort.Start();
            var listener = new HttpListener { Prefixes = { $"http://{freePort.LocalEndpoint}/" } };
            freePort.Stop();
            listener.Start();
            return listener;
        }

        private async Task ServeAsync()
        {
            while (true)
            {
                HttpListenerContext call;
                try
                {
                    call = await _listener.GetContextAsync();
                }
                catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
                {
                    // Closing the listener makes the pending wait throw, and that is how the loop
                    // ends.
                    return;
                }
                // Counted before the answer goes out, so whoever has heard an answer finds its
                // request in the count.
                Interlocked.Increment(ref _requests);
                call.Response.StatusCode = _status;
                call.Response.RedirectLocation = _location;
                call.Response.Close("welcome"u8.ToArray(), willBlock: false);
            }
        }
    }
}
