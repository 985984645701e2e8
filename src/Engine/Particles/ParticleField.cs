/*
 * Simulates the particles that emitters let out and hands them over as quads for drawing. Advance
 * moves the particles already in the list, drops those that have ended, then lets each emitter in
 * Emitters call back into Add for new ones. AddQuads only reads the list, so drawing leaves the
 * simulation as it was. Particles that collide cast a sphere along each step and end at the first
 * hit, which is reported to the behaviours on their emitter's object.
 */
using System.Runtime.InteropServices;

namespace Brevant.Engine;

/// <summary>
/// Every particle of the world, in one list. The quality level thins out what is drawn, never what is simulated.
/// </summary>
public sealed class ParticleField : IQuadSource
{
    private struct Particle
    {
        public ParticleEmitter Emitter;
        public ParticleStyle Style;

        /// <summary>In the world, or, for a style that follows its emitter, the offset from that.</summary>
        public Vector3 Position;

        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        /// <summary>
        /// The emitter's scale at birth, kept so that gravity grows with it as speed and size do.
        /// </summary>
        public float Scale;
        /// <summary>
        /// In radians, as is Spin, which is per second.
        /// </summary>
        public float Angle;
        public float Spin;
        /// <summary>
        /// Its place in the burst or in the steady flow. The parity sets which way it spins, and
        /// thinning goes by it too.
        /// </summary>
        public int Number;
    }

    private readonly World _world;
    private readonly List<Particle> _particles = [];

    // Its own chance, so that retouching an effect changes nothing else in a seeded run.
    private readonly RandomSource _random = new(0);

    internal ParticleField(World world)
    {
        _world = world;
        world.Graphics.QuadSources.Add(this);
    }

    public int Count => _particles.Count;

    internal Roster<ParticleEmitter> Emitters { get; } = new();

    public void AddQuads(QuadLayers layers, Camera? camera)
    {
        if (camera is null)
            return;
        var (right, up, forward) = (camera.Object.Right, camera.Object.Up, camera.Object.Forward);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var style = particle.Style;
            if (IsThinnedOut(particle))
                continue;
            // Motion sets the top along the velocity and the width at right angles to both that
            // and the view, so Angle plays no part there.
            var (across, along) = style.Facing switch
            {
                ParticleFacing.Ground => Turned(Vector3.Right, Vector3.Forward, particle.Angle),
                ParticleFacing.Motion => (Vector3.Cross(particle.Velocity, forward).Normalized, particle.Velocity.Normalized),
                _ => Turned(right, up, particle.Angle),
            };
            // Stays below 1, because Move ends a particle once its age reaches its lifetime.
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * float.Lerp(1, style.EndSize, Ease.OutQuad(life)) / 2;
            var center = style.FollowsEmitter ? particle.Emitter.Object.DrawPosition + particle.Position : particle.Position;
            var halfLength = half * style.Stretch;
            layers.InWorld.Add(style.Sprite, center, across * half, along * halfLength, style.ColorAt(life), style.Additive);
        }
    }

    internal void Add(ParticleEmitter emitter, ParticleStyle style, Vector3 origin, int number)
    {
        // Only X is read, so an unevenly scaled emitter still gives evenly scaled particles.
        var scale = emitter.Object.WorldScale.X;
        var offset = style.Radius > 0 ? _random.InsideUnitSphere() * (style.Radius * scale) : Vector3.Zero;
        var direction = DrawDirection(emitter.Rotation.Rotate(style.Direction), style.Cone);
        _particles.Add(new Particle
        {
            Emitter = emitter,
            Style = style,
            Position = style.FollowsEmitter ? offset : origin + offset,
            Velocity = direction * (style.Speed.Draw(_random) * scale),
            Lifetime = style.Lifetime.Draw(_random),
            Size = style.Size.Draw(_random) * scale,
            Scale = scale,
            Angle = style.Spin is null ? 0 : _random.Range(0f, MathF.Tau),
            Spin = float.DegreesToRadians(style.Spin?.Draw(_random) ?? 0) * (number % 2 == 0 ? 1 : -1),
            Number = number,
        });
    }

    /// <summary>
    /// Survivors are copied down over the ended ones, which keeps their order. Emitters come last
    /// because Add may reallocate the list, which must not happen while the span over it is in use.
    /// </summary>
    internal void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            if (Move(ref particle, seconds))
                particles[kept++] = particle;
        }
        _particles.RemoveRange(kept, _particles.Count - kept);

        foreach (var emitter in Emitters)
            emitter.Emit(this, seconds);
    }

    /// <summary>
    /// Turns both axes within their own plane: at a quarter turn, across becomes along, and along
    /// becomes minus across.
    /// </summary>
    private static (Vector3 Across, Vector3 Along) Turned(Vector3 across, Vector3 along, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return (across * cos + along * sin, along * cos - across * sin);
    }

    /// <summary>A burst's first particle is always drawn, and so is everything that can hurt.</summary>
    private bool IsThinnedOut(in Particle particle) => _world.Graphics.Quality switch
    {
        _ when particle.Style.CollidesWith != LayerMask.None => false,
        QualityLevel.Low => particle.Number % 2 == 1,
        QualityLevel.Medium => particle.Number % 4 == 3,
        _ => false,
    };

    private Vector3 DrawDirection(Vector3 axis, float coneDegrees)
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone's cap.
        // A cone of 60 draws from 0.5 to 1, and 180 from -1 to 1, the whole sphere.
        var cos = _random.Range(MathF.Cos(float.DegreesToRadians(coneDegrees)), 1);
        var sideways = Quaternion.Around(axis, _random.Range(0f, 360f)).Rotate(axis.AnyPerpendicular);
        // The Max keeps rounding from putting a negative number under the root.
        return axis * cos + sideways * MathF.Sqrt(MathF.Max(1 - cos * cos, 0));
    }

    /// <summary>False when the particle has ended.</summary>
    private bool Move(ref Particle particle, float seconds)
    {
        var style = particle.Style;
        particle.Age += seconds;
        if (particle.Age >= particle.Lifetime || (style.FollowsEmitter && !particle.Emitter.IsRunning))
            return false;

        particle.Velocity.Y -= style.Gravity * particle.Scale * seconds;
        // Dividing slows without ever reversing, however long the step: a drag of 2 over half a
        // second halves the velocity.
        particle.Velocity /= 1 + style.Drag * seconds;
        particle.Angle += particle.Spin * seconds;
        var step = particle.Velocity * seconds;
        // Looks along the whole step before taking it, so that a fast particle does not skip over
        // a thin collider.
        if (style.CollidesWith != LayerMask.None && FindObstacle(particle, step) is { } struck)
        {
            ReportHit(particle.Emitter, struck);
            return false;
        }
        particle.Position += step;
        return true;
    }

    private SceneObject? FindObstacle(in Particle particle, Vector3 step)
    {
        var (radius, layers) = (particle.Size / 2, particle.Style.CollidesWith);
        var strikes = _world.Physics.SphereCast(
            particle.Position, radius, step.Normalized, step.Length(), out var hit, layers, hitTriggers: false);
        return strikes ? hit.Collider.Object : null;
    }

    private static void ReportHit(ParticleEmitter emitter, SceneObject struck)
    {
        // A callback may switch the emitter off or change its components, so both are checked
        // again before each call.
        var components = emitter.Object.Components;
        for (var i = 0; emitter.IsRunning && i < components.Count; i++)
            (components[i] as Behaviour)?.RunParticleHit(struck);
    }
}
