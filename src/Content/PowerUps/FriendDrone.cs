namespace Brevant.Content;

internal static class FriendDrone
{
    /// <summary>Over the hero's head, so that its beam slants down where the camera can see it.</summary>
    private const float Altitude = 2.5f;

    public static Template<FriendBot> Template { get; } = new("Friend drone", root =>
    {
        var stats = PowerUps.Drone;
        var model = DroneModel.Build(root);
        var pivot = model.WeaponMount;
        // The drone turns about its own middle.
        model.Object.LocalPosition = -pivot.LocalPosition;

        root.Add(
            new NavAgent { Speed = stats.Speed, Acceleration = 30, Radius = 0.8f, BaseOffset = Altitude, StoppingDistance = 3 });
        var prey = LayerMask.Of(Layers.Enemy);
        var detector = root.Add(
            new RadiusTargetDetector { aggroRadius = stats.Sight, rayCastOrigin = root, targetedLayers = prey });
        var laser = model.Muzzles[0].AddChild("Laser");
        var drone = root.Add(new FriendBot(detector, laser, Effects.Pop, pivot, stats.DamagePerSecond));
        LaserBeam.AddTo(laser, drone);
        drone.After(0, () => Effects.Pop.Instantiate(drone.Position));
        return drone;
    });
}
