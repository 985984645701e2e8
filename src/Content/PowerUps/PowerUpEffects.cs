/*
 * Describes the particles of the dash, revival, laser, static and flames. DashTrail and Revival
 * are templates that can be instantiated anywhere, while Crackle and Blaze are methods because
 * their size depends on the robot that wears them. Scorch is only a list of styles, which
 * LaserBeam wraps in an emitter for each beam. An effect starts from a ParticleStyles preset, and
 * a with expression changes a copy, so the preset's other users are unaffected. The lasting
 * sparks, arcs and flames pass 0 as their count and set a Rate instead, whereas Revival passes
 * counts such as 24 for a single burst.
 */
using static Brevant.Content.ParticleStyles;

namespace Brevant.Content;

/// <summary>How the power-ups show on a robot.</summary>
internal static class PowerUpEffects
{
    /// <summary>
    /// Has to stay above Revival, which reads it: static fields are initialised from the top down,
    /// so below it Revival would see only the default value.
    /// </summary>
    private static readonly Energy Life = new(Color.White, Color.Hex(0xFFF3B0), Palette.Gold);

    /// <summary>The streak that the robot turns into while it dashes.</summary>
    public static readonly Template DashTrail = new("fxDash", root => root.Add(new ParticleEmitter(
        Wake(Energy.Hero, width: 2, seconds: 0.4f, rate: 110),
        Wake(Energy.Hero, width: 0.9f, seconds: 0.3f, rate: 150) with { Colors = [Color.White, Energy.Hero.Core.WithAlpha(0)] },
        Arcs(Energy.Hero, 0, speed: 6, size: 0.42f) with { Rate = 60, Radius = 0.4f })));

    /// <summary>For the feet.</summary>
    public static readonly Template Revival = Effects.OneShot("fxRevival",
        Shock(Life.Edge, width: 9, seconds: 0.7f),
        Shock(Color.White, width: 5, seconds: 0.5f),
        Glow(Color.White, 3, seconds: 0.8f) with { Stretch = 6, EndSize = 0.4f, Additive = 0.7f },
        Sparks(Life, 24, speed: 18, size: 0.3f) with
        {
            Direction = Vector3.Up,
            Cone = 14,
            Radius = 1.6f,
            Lifetime = (0.5f, 1),
            Drag = 2.5f,
            Gravity = -2,
        },
        Debris(ParticleSprites.Star, Color.White, 10, speed: 12, size: 0.55f),
        Flash(Color.White, 3.4f, seconds: 0.2f));

    /// <summary>Where a drone's laser lands.</summary>
    public static readonly ParticleStyle[] Scorch = [Sparks(Energy.Mint, 0, speed: 7, size: 0.17f) with { Rate = 26 }];

    /// <summary>Static that dances round a robot of this radius.</summary>
    public static ParticleEmitter Crackle(float radius) => new(
        Arcs(Energy.Hero, 0, speed: 6, size: 0.46f) with
        {
            Rate = 34,
            Radius = radius + 0.6f,
            Lifetime = (0.16f, 0.28f),
            FollowsEmitter = true,
            Colors = [Energy.Hero.Core, Energy.Hero.Body, Energy.Hero.Edge, Energy.Hero.Edge],
        });

    /// <summary>Flames of about this width, which rise whichever way their object is turned.</summary>
    public static ParticleEmitter Blaze(float width) => new(
        Fireball(Energy.Fire, 0, width) with
        {
            Rate = 42,
            Radius = width * 0.3f,
            Speed = (0, 0.8f),
            Cone = 180,
            Drag = 1,
            Gravity = -18,
            EndSize = 0.4f,
            Lifetime = (0.35f, 0.6f),
            Colors = [Energy.Fire.Body, Energy.Fire.Edge, Energy.Fire.Edge, Energy.Fire.Edge.WithAlpha(0)],
        },
        Sparks(Energy.Fire, 0, speed: 2.5f, size: 0.15f) with { Rate = 12, Lifetime = (0.4f, 0.7f), Gravity = -12 });
}
