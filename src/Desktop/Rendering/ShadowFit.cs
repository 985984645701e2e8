namespace Brevant.Desktop;

/// <summary>
/// Aims the shadow map at the casters whose shadows the camera can see. Its window moves in whole texels and changes size
/// only rarely, so that the edges of shadows hold still while the camera moves.
/// </summary>
internal sealed class ShadowFit
{
    private const float ReachOverFogStart = 1.25f;
    private const float Headroom = 1.15f;
    private const float LiftInTexels = 1.2f;

    private Matrix4x4 _worldToSun;
    private Bounds _seen;
    private Bounds? _casters;
    private Vector2 _size;

    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>The depth in front of the camera at which shadows end.</summary>
    public float Reach { get; private set; }

    /// <summary>How far off a surface its shadow is looked up, so that it does not shade itself.</summary>
    public float Lift { get; private set; }

    /// <summary>In texture coordinates.</summary>
    public float Texel { get; private set; }

    public void Begin(in View view, Atmosphere air)
    {
        Reach = air.FogStart * ReachOverFogStart;
        _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(air.SunDirection).Inverted);
        _seen = view.Volume(Reach, _worldToSun);
        _casters = null;
    }

    /// <summary>Takes a caster in, unless its shadow falls out of sight.</summary>
    public bool TryInclude(Bounds local, in Matrix4x4 toWorld)
    {
        var box = local.Transformed(toWorld * _worldToSun);
        var gap = Vector3.Abs(box.Center - _seen.Center) - box.Extents - _seen.Extents;
        if (!(gap.X < 0 && gap.Y < 0 && box.Min.Z < _seen.Max.Z))
            return false;
        _casters = _casters?.Including(box) ?? box;
        return true;
    }

    public void End(int mapSize)
    {
        var casters = _casters ?? _seen;
        var min = Vector3.Max(casters.Min, _seen.Min).AsVector2();
        var max = Vector3.Min(casters.Max, _seen.Max).AsVector2();
        var needed = max - min + Vector2.One;
        _size = new(Resized(_size.X, needed.X), Resized(_size.Y, needed.Y));

        var texel = _size / mapSize;
        var center = Vector2.Round((min + max) / 2 / texel) * texel;
        WorldToShadow = _worldToSun
            * Matrix4x4.CreateTranslation(-new Vector3(center, casters.Center.Z))
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(_size / 2, casters.Extents.Z + 1));
        Lift = MathF.Max(texel.X, texel.Y) * LiftInTexels;
        Texel = 1f / mapSize;
    }

    private static float Resized(float size, float needed) => needed > size || needed < size * 0.6f ? needed * Headroom : size;
}
