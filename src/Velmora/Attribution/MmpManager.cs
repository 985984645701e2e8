/*
 * Keeps the enabled attribution backends and hands start-up, events and consent to each of them.
 * OnCreate fills the list from the configuration, and AdsManager calls Init when the ad SDK
 * reports ready. With an empty list events and consent go nowhere.
 */
namespace Brevant.Velmora;

/// <summary>Starts the attribution backends once the ad SDK is ready, and passes events on to them.</summary>
public sealed class MmpManager : BaseManager
{
    public required MmpBackendManager mmpBackendManager;

    private readonly List<MmpBaseManager> _mmps = [];
    private bool _isInit;

    public Signal OnMmpsInit { get; } = new();

    public bool IsInit() => _isInit;

    public void Init()
    {
        foreach (var backend in _mmps)
        {
            backend.Object.IsActive = true;
            backend.Init();
        }
        // Raised even when the list is empty, and before _isInit is set.
        OnMmpsInit.Raise();
        _isInit = true;
    }

    public void SendEvent(string eventName) => _mmps.ForEach(backend => backend.SendEvent(eventName));

    public void SetConsent(bool consent) => _mmps.ForEach(backend => backend.SetConsent(consent));

    protected override void OnCreate()
    {
        BVMANAGER.mmpManager = this;
        if (BVMANAGER.bvConfig.MmpBackendEnabled)
            _mmps.Add(mmpBackendManager);
    }
}
