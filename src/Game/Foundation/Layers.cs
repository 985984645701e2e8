namespace Brevant;

/// <summary>The game's layers. Which of them meet is the content's choice.</summary>
public static class Layers
{
    /// <summary>Solid level geometry: it blocks sight and ends a jump.</summary>
    public const int Default = 0;

    public const int Player = 6;
    public const int Enemy = 7;
    public const int PlayerProjectile = 8;
    public const int EnemyProjectile = 9;
    public const int Projectile = 10;
    public const int PossessableEntity = 11;

    /// <summary>Invisible volumes: exits, kill zones, buttons, hazards.</summary>
    public const int Zone = 12;

    /// <summary>Coins and debris, which bounce on the level and stop nobody.</summary>
    public const int Pickup = 13;

    /// <summary>Barrels and crates: in the way, but neither cover nor a floor.</summary>
    public const int Prop = 14;

    /// <summary>The shield and the saber's reach, which enemy shots meet and the robot's own pass.</summary>
    public const int Guard = 15;

    /// <summary>
    /// The unseen walls over guard rails: they hold robots and loose things in, and let shots and sight through.
    /// </summary>
    public const int Fence = 16;

    /// <summary>Light things that robots knock over, and that nobody aims at.</summary>
    public const int Clutter = 17;
}
