namespace Brevant.Velmora;

/// <summary>
/// The push service's place in the SDK. This game schedules no notification, so there is none to report or delete.
/// </summary>
public sealed class PushNotificationManager : BaseManager
{
    public string GetStatus() => "";

    public void DeleteNotification(string key) { }

    protected override void OnCreate() => BVMANAGER.pushNotificationManager = this;
}
