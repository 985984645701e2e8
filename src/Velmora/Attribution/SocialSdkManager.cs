/*
 * Initializes the social SDK at creation and then activates the app in it. An SDK that is already
 * initialized goes straight to InitCallback; otherwise its Init calls back on completion. Without
 * an app id the SDK is not touched.
 */
namespace Brevant.Velmora;

/// <summary>Starts the social SDK, when the configuration has an app id for it.</summary>
public sealed class SocialSdkManager : BaseManager
{
    public required ISocialSdk socialSdk;

    private bool _isEnable;

    protected override void OnCreate()
    {
        BVMANAGER.socialSdkManager = this;
        _isEnable = !string.IsNullOrEmpty(BVMANAGER.bvConfig.SocialAppId);
        if (!_isEnable)
            BVMANAGER.bvConfig.LogWarning($"[{Vendors.Social}] not init");
        else if (socialSdk.IsInitialized)
            InitCallback();
        else
            socialSdk.Init(InitCallback, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
    }

    private void InitCallback()
    {
        // Completion alone does not mean success, so the SDK's state is checked before activation.
        if (socialSdk.IsInitialized)
            socialSdk.ActivateApp();
        else
            Log.Info($"Failed to Initialize the {Vendors.Social} SDK");
    }
}
