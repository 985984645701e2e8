namespace Brevant.Engine;

/// <summary>
/// Those who hear of a collider's contact: the behaviours on its object and on its body's, disabled ones too. It is fixed
/// before anyone is told, so that all of them hear even if the first puts the object back in its pool.
/// </summary>
internal readonly struct Audience(Collider collider)
{
    private readonly SceneObject? _own = collider.Object.IsLive ? collider.Object : null;
    private readonly SceneObject? _body = collider.Owner is { IsLive: true } owner && owner != collider.Object ? owner : null;

    public void Tell<T>(T news, Action<(Behaviour Listener, T News)> callback)
    {
        Tell(_own, news, callback);
        Tell(_body, news, callback);
    }

    private static void Tell<T>(SceneObject? holder, T news, Action<(Behaviour, T)> callback)
    {
        if (holder is null)
            return;
        for (int i = 0, count = holder.Components.Count; i < count; i++)
        {
            if (holder.Components[i] is Behaviour { IsCreated: true } listener)
                Guarded.Run((listener, news), callback);
        }
    }
}
