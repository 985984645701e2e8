namespace Brevant.Content;

/// <summary>Turns a ball by the ground that its robot has covered, whatever moved it.</summary>
internal sealed class RollingShell(float radius, SceneObject right, SceneObject left) : Behaviour
{
    private Vector3 _lastPosition;
    private float _degrees;

    protected override void OnFirstFrame() => _lastPosition = Object.DrawPosition;

    protected override void AfterFrame()
    {
        var position = Object.DrawPosition;
        var rolled = Vector3.Dot(position - _lastPosition, Object.Forward);
        _lastPosition = position;
        _degrees = (_degrees + float.RadiansToDegrees(rolled / radius)) % 360;

        // The two halves are one mesh, the left one turned about, so its own axis points the other way.
        right.LocalRotation = Quaternion.Euler(_degrees, 0, 0);
        left.LocalRotation = Quaternion.Euler(-_degrees, 180, 0);
    }
}
