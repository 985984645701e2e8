using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Brevant.Velmora;

namespace Brevant.LocalServices.Tests;

public sealed class HttpTransportTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpListener _service = new();
    private readonly LocalSdkWorld _app;

    public HttpTransportTests()
    {
        using var freePort = new TcpListener(IPAddress.Loopback, 0);
        freePort.Start();
        var address = $"http://{freePort.LocalEndpoint}/";
        freePort.Stop();
        _service.Prefixes.Add(address);
        _service.Start();
        _app = new LocalSdkWorld(config => config.gameBvId = "key", serviceUrl: address + "v").Started();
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
        Assert.InRange((int)session["playtime"]!, 4000, 4100);
        Assert.Equal((0, 6), ((int)atQuit["session"]!["nb_win"]!, (int)atQuit["session"]!["time_no_ads"]!));
        Assert.Empty(_app.Posts);
    }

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
        if (status is not null)
            Answer(_service.GetContext(), status.Value);
        Assert.Empty(answers);
        SpinWait.SpinUntil(() =>
        {
            _app.RunFrames();
            return answers.Count > 0;
        }, Patience);

        Assert.Equal([heard], answers);
    }

    [Fact]
    public void A_service_that_never_answers_holds_up_neither_the_game_nor_its_end()
    {
        _app.PauseFor(1);
        var unanswered = _service.GetContext();

        _app.Run(1);
        _app.Quit();

        Assert.Equal("/v6/analytics/session", unanswered.Request.RawUrl);
        Assert.Equal(1, _app.Storage.Values["BV_PLAYER_LAUNCH_COUNT1"]);
    }

    private static string Keys(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));

    private static void Answer(HttpListenerContext call, int status)
    {
        call.Response.StatusCode = status;
        call.Response.Close("welcome"u8.ToArray(), willBlock: true);
    }

    /// <summary>The document that the action makes the game post.</summary>
    private JsonNode Serve(Action action)
    {
        var served = Task.Run(async () =>
        {
            var call = await _service.GetContextAsync();
            var request = call.Request;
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
}
