using System.Text;
using System.Text.RegularExpressions;

namespace Brevant.Velmora;

/// <summary>Posts JSON to the publisher's game service, and tells who is posting.</summary>
public sealed partial class RequestManager : BaseManager
{
    /// <param name="json">The response's text; null when the request failed.</param>
    public delegate void OnComplete(string? json);

    public enum e_Platforms { None, Ios, Android }

    private sealed record WebRequest(string Url, Task<WebAnswer> Answer);

    public const string URL_DEV = "http://localhost:8080/v";
    public const int VERSION = 6;

    public static bool DEV_MODE;

    public required IWebTransport transport;

    /// <summary>The game service's base address, ending in "/v".</summary>
    public required string serviceUrl;

    private readonly OrderedDictionary<WebRequest, OnComplete> _requests = [];

    public static string URL_PROD => BVMANAGER.requestManager.serviceUrl;

    [GeneratedRegex("""(?<="game_key":")(?:[^"\\]|\\.)+""")]
    private static partial Regex GameKeyValue { get; }

    public static string GetUrlEmptyStatic(string path, bool prod) =>
        $"{(DEV_MODE && !prod ? URL_DEV : URL_PROD)}{VERSION}/{path}";

    public string GetUrlEmpty(string path) => GetUrlEmptyStatic(path, prod: false);

    public string GetDeviceKey() => BVMANAGER.bvConfig.deviceKey;
    public string GetAdvertisingId() => BVMANAGER.dataManager.GetAdvertisingId();
    public string GetDeviceAdvertisingId() => GetAdvertisingId();
    public string? GetGameKey() => BVMANAGER.bvConfig.gameBvId;
    public string GetGameVersion() => World.Platform.App.Version;
    public string GetGameAbTesting() => BVMANAGER.abTestingManager.GetPlayerSample();
    public int GetPlatform() => (int)e_Platforms.Android;
    public int GetDevicePlatform() => GetPlatform();

    /// <summary>Sends once. Without a callback nobody learns how it went.</summary>
    public void SendPost(string uri, string data, OnComplete? action = null)
    {
        var answer = transport.PostAsync(uri, Encoding.UTF8.GetBytes(data), "application/json");
        if (action is not null)
            _requests.Add(new WebRequest(uri, answer), action);
        // The game key also opens the debug window, so it stays out of the log.
        DebugLog($"[POST] {uri} = {GameKeyValue.Replace(data, "***")}");
    }

    protected override void OnCreate() => BVMANAGER.requestManager = this;

    protected override async void OnFirstFrame()
    {
        if (await World.Platform.RequestAdvertisingIdAsync() is { Length: > 0 } id)
            BVMANAGER.dataManager.SetAdvertisingId(id);
    }

    protected override void OnFrame()
    {
        foreach (var (request, action) in _requests)
        {
            if (!request.Answer.IsCompleted)
                continue;
            _requests.Remove(request);
            var (text, error) = request.Answer.Result;
            action(text);
            if (error is not null)
                DebugLog($"[{nameof(WebRequest)}][ERROR] {request.Url} {error}");
            return;
        }
    }

    // Destruction comes after every quit notification, so the last session is on its way by now.
    protected override void OnDestroy() => transport.Close();

    private static void DebugLog(string message)
    {
        if (BVMANAGER.bvConfig.Logs(BVLogCategories.VLRequests))
            Log.Info("[Velmora - Request]" + message);
    }
}
