namespace Brevant.Content;

/// <param name="Force">A straight shot's speed; a bomb's or a missile's speed factor; a flame's reach.</param>
/// <param name="Interval">Seconds from one shot to the next.</param>
public sealed record GunStats(float Damage, float Force, float Interval);

/// <param name="Speed">Units a second. The player makes that across the screen, and two thirds of it up the screen.</param>
/// <param name="Sight">How far it finds a target.</param>
public record RobotStats(float Hp, float Speed, float Sight);

/// <param name="Range">The distance at which it stops to attack.</param>
public record FighterStats(float Hp, float Speed, float Sight, float Range, int Coins) : RobotStats(Hp, Speed, Sight);

public sealed record EnemyStats(float Hp, float Speed, float Sight, float Range, GunStats Gun, int Coins)
    : FighterStats(Hp, Speed, Sight, Range, Coins);

/// <param name="Fuse">Seconds from seeing the player to the blast.</param>
public sealed record MineStats(float Hp, float Speed, float Sight, float Fuse, float Damage, float Radius, int Coins)
    : RobotStats(Hp, Speed, Sight);

public sealed record HostStats(float Hp, float Speed, float Sight, GunStats Gun) : RobotStats(Hp, Speed, Sight);
