namespace Brevant.Engine;

/// <summary>The eye that the world is drawn from, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; init; } = 0.5f;
    public float FarPlane { get; init; } = 200;

    public float Aspect => World.Graphics.ScreenSize.X / World.Graphics.ScreenSize.Y;

    protected override void OnEnable() => World.Graphics.Camera = this;

    protected override void OnDisable()
    {
        if (World.Graphics.Camera == this)
            World.Graphics.Camera = null;
    }
}
