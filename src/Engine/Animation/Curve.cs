namespace Brevant.Engine;

/// <summary>
/// A number that eases through its keys without overshooting them, and holds its first and last value outside them.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    private readonly Spline _spline = new(Array.ConvertAll(keys, static key => (Keyframe)key), wraps: false);

    public float Evaluate(float time) => _spline.Evaluate(time).X;
}
