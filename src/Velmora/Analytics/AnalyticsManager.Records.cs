/*
 * Holds the data that AnalyticsManager gathers and writes out as one JSON document. AppData
 * describes the install and the device and outlives a session; its SessionData is replaced for
 * each new session and collects counters, events, games and ad records. Renaming a field here
 * changes what is posted.
 */
namespace Brevant.Velmora;

// The posted document. The fields' names and their order are the game service's format.
public sealed partial class AnalyticsManager
{
    public sealed class AppData
    {
        public required string device_key;
        public required int device_platform;
        public required string device_advertising_id;
        public required string device_model;
        public required string device_os_version;
        public required int device_memory_size;
        public required int device_processor_count;
        public required int device_processor_frequency;
        public required string device_processor_type;
        public required string? game_key;
        public required string game_version;
        public required string game_ab_testing;
        public required string sdk_version;
        /// <summary>
        /// Null between sessions: SessionEnd clears it once the document is written, and GetSession
        /// fills it again on the next use.
        /// </summary>
        public SessionData? session;
    }

    public sealed class SessionData
    {
        public required string key;
        public bool is_first;
        public bool is_consent_flow_shown;
        public int consent_flow_status;

        /// <summary>Games started in this session and not finished in it.</summary>
        public int nb_start;

        /// <summary>
        /// A finished game moves from nb_start to one of these. Three games started, one won and
        /// one lost, leave 1 in each of the three counters.
        /// </summary>
        public int nb_win;
        public int nb_lose;

        /// <summary>Milliseconds of game time.</summary>
        public int playtime;

        /// <summary>Seconds of real time, over the whole run so far.</summary>
        public int time_load, time_no_ads, time_ads;

        /// <summary>
        /// The overall rate comes from summed frames and seconds, not from the mean of the other
        /// two. With 600 frames in 10 s without ads and 30 in 2 s with them, the figures are 630 /
        /// 12 = 52.5, rounded to 52, then 60 and 15.
        /// </summary>
        public int fps, fps_no_ads, fps_ads;
        public string app_tracking_status = "";
        public string push_notif_status = "";
        /// <summary>
        /// The very object that MmpBackendManager fills, so an answer that arrives during the
        /// session still reaches its document.
        /// </summary>
        public required MmpBackendData wendmark;
        public required string bundleID;
        public required string mmp;
        public required string mediation;
        public required string installerName;
        public string subplatform = "Google";
        public Dictionary<string, int> events = [];
        public List<GameData> games = [];
        public List<AdData> ads_interstitial = [], ads_rewarded = [], ads_banner = [], ads_inapp = [];
    }

    public sealed class GameData
    {
        public required int level;

        /// <summary>JSON text.</summary>
        public string data = Json.EmptyObject;

        /// <summary>
        /// Only OnGameFinished changes this, so a game that was abandoned or cut off by the
        /// session's end is posted as START.
        /// </summary>
        public string status = "START";

        /// <summary>Milliseconds of game time.</summary>
        public int playtime;
    }

    public sealed class AdData
    {
        public float revenue;
        public string? country_code, currency, network_name, ad_unit_id, network_placement, placement, creative_id;
    }

    public sealed class MmpBackendData
    {
        public bool is_init;
        public string? advertising_id, ad_network, campaign_id, campaign_name, site_id, referrer, deferred_deeplink_url;
        public bool clicked_wendmark_link, is_first_session;
    }
}
