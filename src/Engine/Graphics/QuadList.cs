using System.Runtime.InteropServices;

namespace Brevant.Engine;

/// <param name="Additive">From 0, covering what lies behind, to 1, adding its light to it.</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color, float Additive = 0);

/// <summary>Neighbouring quads that share a texture, and so one draw call.</summary>
public readonly record struct QuadRun(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>Unlit, two-sided, textured quads, drawn in the order in which they were added. Refilled every frame.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    /// <summary>Four a quad, going round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Add(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (_runs is [.., var last] && last.Texture == texture)
            _runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _runs.Add(new(texture, _vertices.Count / 4, 1));
        _vertices.AddRange(a, b, c, d);
    }

    /// <summary>A sprite that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> both ways.</summary>
    public void Add(Sprite sprite, Vector3 center, Vector3 right, Vector3 up, Color color, float additive = 0)
    {
        var (min, max) = (sprite.Uv.Min, sprite.Uv.Max);
        Add(sprite.Texture,
            new(center - right - up, min, color, additive),
            new(center - right + up, new(min.X, max.Y), color, additive),
            new(center + right + up, max, color, additive),
            new(center + right - up, new(max.X, min.Y), color, additive));
    }

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }
}
