namespace Brevant.Velmora;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onHide">Told whether the game is shown, whenever the service's own screens cover or uncover it.</param>
    void Init(Action onComplete, Action<bool> onHide);

    void ActivateApp();
}
