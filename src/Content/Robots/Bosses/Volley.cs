namespace Brevant.Content;

/// <param name="Time">Seconds after the wind-up.</param>
/// <param name="Angle">Degrees to the right of the player, for a straight shot.</param>
/// <param name="Offset">From the player, for a bomb: to the boss's right, and away from it.</param>
public readonly record struct VolleyShot(float Time, float Angle = 0, Vector2 Offset = default);

/// <param name="Gun">Its interval is that from one volley to the next.</param>
/// <param name="Shots">In the order of their times.</param>
public sealed record Volley(WeaponType Type, Template<Projectile> Projectile, GunStats Gun, VolleyShot[] Shots);
