/*
 * Gives each backend operation an empty default, so a backend overrides only what it supports.
 */
namespace Brevant.Velmora;

/// <summary>An attribution backend.</summary>
public abstract class MmpBaseManager : BaseManager
{
    public virtual void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SetConsent(bool consent) { }
}
