namespace Brevant.Engine;

/// <summary>The eye that the world is drawn from, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the window to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; init; } = 0.5f;
    public float FarPlane { get; init; } = 200;

    public float Aspect => World.Graphics.ScreenSize.X / World.Graphics.ScreenSize.Y;

    /// <summary>Screen pixels in X and Y, and in Z the depth in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Rotation.Inverted.Rotate(worldPoint - Position);
        var half = World.Graphics.ScreenSize / 2;
        var pixelsPerUnit = half.Y / (local.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        return new(half + new Vector2(local.X, local.Y) * pixelsPerUnit, local.Z);
    }

    protected override void OnEnable() => World.Graphics.Camera = this;

    protected override void OnDisable()
    {
        if (World.Graphics.Camera == this)
            World.Graphics.Camera = null;
    }
}
