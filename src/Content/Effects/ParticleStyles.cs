/*
 * Builds particle settings from a few arguments, so that effects can be scaled and recolored
 * without repeating the numbers. Wake and Exhaust set a rate and emit as time passes, while the
 * others set a burst. Pairs in brackets are ranges, and sizes, speeds and gravity are mostly
 * derived from the size, radius or speed passed in, which keeps an effect's proportions as it
 * grows. Lifetimes do not scale with those arguments. Color lists run from birth to the end, and
 * apart from the energy's own cooling list they finish at zero alpha, so that particles fade
 * instead of popping out.
 */
namespace Brevant.Content;

/// <summary>The ingredients that effects are mixed from. A later one is drawn over an earlier one.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Opaque colors to pass in or build on. Exhaust thins out Steam in steps through its alpha.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x565B78);
    public static readonly Color Steam = Color.Hex(0xEEF1F8);

    /// <summary>A star that is gone in a blink.</summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.12f) => new()
    {
        Sprite = ParticleSprites.Star,
        Burst = 1,
        Lifetime = seconds,
        Size = size * 0.7f,
        EndSize = 1.5f,
        Spin = 0,
        Colors = [color, color, color.WithAlpha(0)],
    };

    /// <summary>
    /// A single soft disc that starts to fade at once, since its list holds the full color only
    /// once. Flash lists the color twice to hold it longer before the fade.
    /// </summary>
    public static ParticleStyle Glow(Color color, float size, float seconds = 0.16f) => new()
    {
        Sprite = ParticleSprites.Glow,
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        Additive = 0.35f,
        Colors = [color, color.WithAlpha(0)],
    };

    /// <summary>A level ring that spreads to this width.</summary>
    public static ParticleStyle Shock(Color color, float width, float seconds = 0.35f) => new()
    {
        Sprite = ParticleSprites.Ring,
        Burst = 1,
        Lifetime = seconds,
        Size = width / 4,
        EndSize = 4,
        Facing = ParticleFacing.Ground,
        Colors = [color, color, color.WithAlpha(0)],
    };

    /// <summary>
    /// Streaks turned along their motion, so the stretch lengthens them in the direction of flight.
    /// A speed of 10 gives sparks between 5.5 and 10, and the default size gives 0.154 to 0.286.
    /// The colors come from the energy, so there is no color argument.
    /// </summary>
    public static ParticleStyle Sparks(Energy energy, int count, float speed, float size = 0.22f) => new()
    {
        Sprite = ParticleSprites.Streak,
        Burst = count,
        Lifetime = (0.2f, 0.4f),
        Size = (size * 0.7f, size * 1.3f),
        EndSize = 0.55f,
        Stretch = 3.2f,
        Facing = ParticleFacing.Motion,
        Speed = (speed * 0.55f, speed),
        Drag = 4,
        Gravity = 4,
        Colors = energy.Cooling,
    };

    /// <summary>Billows out to about this radius.</summary>
    public static ParticleStyle Fireball(Energy energy, int count, float radius) => new()
    {
        Sprite = ParticleSprites.Puff,
        Burst = count,
        Lifetime = (0.3f, 0.52f),
        Size = (radius * 0.7f, radius * 1.05f),
        EndSize = 0.45f,
        Radius = radius * 0.2f,
        Speed = (radius * 3.5f, radius * 6.5f),
        Direction = Vector3.Up,
        Cone = 105,
        Drag = 8,
        Gravity = -2 * radius,
        Spin = (20, 120),
        Colors = energy.Cooling,
    };

    /// <summary>
    /// Slower, longer lived and less dense than Fireball, and it grows where the fireball's puffs
    /// shrink. Negative gravity makes it rise. For a radius of 2 the puffs start 0.7 to 1.1 in
    /// size, leave at 4 to 7.2 and are lifted with 6. The middle color multiplies the alpha passed
    /// in, so smoke that starts translucent still only gets thinner.
    /// </summary>
    public static ParticleStyle Smoke(Color color, int count, float radius) => new()
    {
        Sprite = ParticleSprites.Puff,
        Burst = count,
        Lifetime = (0.55f, 0.95f),
        Size = (radius * 0.35f, radius * 0.55f),
        EndSize = 1.7f,
        Radius = radius * 0.25f,
        Speed = (radius * 2, radius * 3.6f),
        Direction = Vector3.Up,
        Cone = 90,
        Drag = 5,
        Gravity = -3 * radius,
        Spin = (10, 60),
        Colors = [color, color.WithAlpha(color.A * 0.7f), color.WithAlpha(0)],
    };

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    public static ParticleStyle Debris(Sprite piece, Color color, int count, float speed, float size) => new()
    {
        Sprite = piece,
        Burst = count,
        Lifetime = (0.6f, 0.9f),
        Size = (size * 0.65f, size * 1.2f),
        Speed = (speed * 0.6f, speed),
        Direction = Vector3.Up,
        Cone = 60,
        Gravity = speed * 2.4f,
        Spin = (200, 600),
        Colors = [color, color, color, color, color.WithAlpha(0)],
    };

    /// <summary>
    /// Copies the result of Sparks and replaces what is set here. The burst, lifetime, ranges of
    /// size and speed, facing and cooling colors carry over, so a change to Sparks also changes the
    /// arcs. Without gravity and with more drag they shoot out and stall instead of falling.
    /// </summary>
    public static ParticleStyle Arcs(Energy energy, int count, float speed, float size) => Sparks(energy, count, speed, size) with
    {
        Sprite = ParticleSprites.Arc,
        Stretch = 2.6f,
        EndSize = 1,
        Gravity = 0,
        Drag = 7,
    };

    /// <summary>The dwindling light that a shot leaves behind it.</summary>
    public static ParticleStyle Wake(Energy energy, float width, float seconds, float rate) => new()
    {
        Sprite = ParticleSprites.Glow,
        Rate = rate,
        Lifetime = seconds,
        Size = width,
        EndSize = 0.5f,
        Colors = [energy.Body, energy.Edge.WithAlpha(0.7f), energy.Edge.WithAlpha(0)],
    };

    /// <summary>Puffs that start as flame and hang in the air as smoke.</summary>
    public static ParticleStyle Exhaust(Energy energy, float width) => new()
    {
        Sprite = ParticleSprites.Puff,
        Rate = 55,
        Lifetime = (0.35f, 0.55f),
        Size = (width * 0.7f, width),
        EndSize = 1.7f,
        Speed = (0.1f, 0.6f),
        Gravity = -1,
        Spin = (20, 90),
        Colors = [energy.Body, Steam.WithAlpha(0.85f), Steam.WithAlpha(0.6f), Steam.WithAlpha(0.3f), Steam.WithAlpha(0)],
    };
}
