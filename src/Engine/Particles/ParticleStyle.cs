namespace Brevant.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Its top points along its motion, as a spark's does.</summary>
    Motion,

    /// <summary>Lies level, as a shock wave does.</summary>
    Ground,
}

/// <summary>One kind of particle: how it is emitted, moves and looks. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }
    public required Spread Lifetime { get; init; }

    /// <summary>The width at birth.</summary>
    public required Spread Size { get; init; }

    /// <summary>The colours it passes through, evenly spaced over its life.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>Particles let out at once each time the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How far, in degrees, a particle may stray from <see cref="Direction"/>; 180 is any way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>How far from the emitter a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative rises, as smoke does.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>The width at death as a share of that at birth. Most of the change comes early.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees a second, either way, from a random start. Null keeps the sprite upright.</summary>
    public Spread? Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <inheritdoc cref="QuadVertex.Additive"/>
    public float Additive { get; init; }

    /// <summary>Moves with the emitter and ends with it, instead of being left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>A particle ends on solid colliders of these layers, and the emitter's behaviours are told.</summary>
    public LayerMask CollidesWith { get; init; }

    internal Color ColorAt(float life)
    {
        var place = life * (Colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], place - index);
    }
}
