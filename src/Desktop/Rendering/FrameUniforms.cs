using System.Runtime.InteropServices;

namespace Brevant.Desktop;

/// <summary>What every shader knows of the frame, laid out as the block in Frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    /// <summary>With this, a floor under the default sun and sky shows about the colour that it was painted in.</summary>
    private const float AmbientStrength = 0.72f;

    private readonly Matrix4x4 _worldToClip;
    private readonly Matrix4x4 _worldToShadow;
    private readonly Vector4 _eye, _toSun, _sunlight, _skyLight, _groundLight, _skyBottom, _skyRise;

    public FrameUniforms(in View view, Atmosphere air, ShadowFit shadows, Vector2 screenSize)
    {
        var fogScale = 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        _worldToClip = view.WorldToClip;
        _worldToShadow = shadows.WorldToShadow;
        _eye = new(view.Eye, fogScale);
        _toSun = new(-air.SunDirection.Normalized, -air.FogStart * fogScale);
        _sunlight = new(Linear(air.Sunlight), shadows.Reach);
        _skyLight = new(Linear(air.SkyLight) * AmbientStrength, shadows.Lift);
        _groundLight = new(Linear(air.GroundLight) * AmbientStrength, shadows.Texel);
        _skyBottom = new(Rgb(air.SkyBottom), 1 / screenSize.X);
        _skyRise = new((Rgb(air.SkyTop) - Rgb(air.SkyBottom)) / screenSize.Y, 1 / screenSize.Y);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    private static Vector3 Linear(Color color) => Rgb(color * color);
}
