namespace Brevant.Desktop;

/// <param name="ShadowMapSize">0 for no shadow map: round spots stand in for the shadows.</param>
/// <param name="Lighting">The variant of the mesh shader for what is lit.</param>
internal readonly record struct QualityProfile(bool SmoothsEdges, int ShadowMapSize, ShaderFeatures Lighting)
{
    private static readonly QualityProfile Low = new(SmoothsEdges: false, 0, ShaderFeatures.None);
    private static readonly QualityProfile Medium = new(SmoothsEdges: false, 1024, ShaderFeatures.Shadows);
    private static readonly QualityProfile High =
        new(SmoothsEdges: true, 1536, ShaderFeatures.Shadows | ShaderFeatures.SoftShadows);

    /// <summary>For what no shadow falls on: cheaper than <see cref="Lighting"/>, and to the eye the same.</summary>
    public ShaderFeatures LightingWithoutShadows => ShadowMapSize > 0 ? ShaderFeatures.PixelTone : ShaderFeatures.None;

    public static QualityProfile Of(QualityLevel level) => level switch
    {
        QualityLevel.Low => Low,
        QualityLevel.Medium => Medium,
        _ => High,
    };

    /// <summary>This quality, less what the detail gives up. It never adds what the quality lacks.</summary>
    public QualityProfile Within(Detail detail) => this with
    {
        SmoothsEdges = SmoothsEdges && detail.SmoothsEdges,
        Lighting = detail.SoftShadows ? Lighting : Lighting & ~ShaderFeatures.SoftShadows,
    };
}
