namespace Brevant;

/// <summary>A screen. It is shown by activating its object.</summary>
public abstract class AMenu : BVBehaviour
{
    public virtual void Display() => Object.IsActive = true;

    public virtual void Hide() => Object.IsActive = false;

    /// <summary>Runs the action once an interstitial has closed, or at once if none is due.</summary>
    protected static void AfterInterstitial(Action action) => BVMANAGER.adsManager.ShowInterstitial(action, -1, false);

    protected static void ReturnHome() => AfterInterstitial(static () => GAME.state = Game.States.Home);
}
