namespace Brevant.LocalServices;

/// <summary>The social service with no screens of its own, so it never hides the game.</summary>
public sealed class JournalSocial(Journal journal) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete, Action<bool> onHide)
    {
        IsInitialized = true;
        journal.Write(Vendors.Social, "init");
        onComplete();
    }

    public void ActivateApp() => journal.Write(Vendors.Social, "activate_app");
}
