namespace Brevant.Engine;

/// <summary>A scene's light and air. The one enabled last is in force.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.45f, -0.8f, 0.35f).Normalized;

    public Color Sunlight { get; init; } = Color.Hex(0xFFF0D8);

    /// <summary>Falls on what faces up, and gives shadows their tint.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8FA6D6);

    /// <summary>Falls on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x6F6A85);

    /// <summary>The backdrop at the top of the screen.</summary>
    public Color SkyTop { get; init; } = Color.Hex(0xCFEAFF);

    /// <summary>The backdrop at the bottom of the screen.</summary>
    public Color SkyBottom { get; init; } = Color.Hex(0x5C9DE8);

    /// <summary>From this distance to the camera on, things fade into the backdrop behind them.</summary>
    public float FogStart { get; init; } = 28;

    /// <summary>The distance at which they are gone.</summary>
    public float FogEnd { get; init; } = 110;

    protected override void OnEnable() => World.Graphics.Atmosphere = this;

    protected override void OnDisable()
    {
        if (World.Graphics.Atmosphere == this)
            World.Graphics.Atmosphere = null;
    }
}
