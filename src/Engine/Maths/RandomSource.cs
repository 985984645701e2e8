namespace Brevant.Engine;

/// <summary>Seeded chance: the same seed gives the same draws on every machine.</summary>
public class RandomSource(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>A number from 0 to 1, both ends included.</summary>
    public virtual float Value() => _random.Next(Steps + 1) / (float)Steps;

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A whole number from the minimum up to but not including the limit; the minimum if there is none.</summary>
    public virtual int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point on the unit sphere, each as likely as any other.</summary>
    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => Direction() * MathF.Cbrt(Value());
}
