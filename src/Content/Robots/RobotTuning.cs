namespace Brevant.Content;

/// <summary>
/// Every robot's numbers. An enemy sees a little farther than the hero, but strikes from no farther than the hero sees, so
/// the hero can always answer; only a sniper reaches beyond, down a beam that shows where. A taken wreck outguns them both.
/// </summary>
public static class RobotTuning
{
    public static readonly RobotStats Hero = new(Hp: 10, Speed: 9.5f, Sight: 11.5f);

    public static readonly EnemyStats Gunner =
        new(Hp: 4, Speed: 3.6f, Sight: 13, Range: 10, new(Damage: 1, Force: 8, Interval: 1.6f), Coins: 4);

    public static readonly EnemyStats Roller =
        new(Hp: 6, Speed: 5.5f, Sight: 13, Range: 7, new(Damage: 1, Force: 9, Interval: 1.2f), Coins: 5);

    public static readonly EnemyStats Turret =
        new(Hp: 8, Speed: 0, Sight: 14, Range: 11.5f, new(Damage: 1, Force: 12, Interval: 1.1f), Coins: 6);

    public static readonly EnemyStats Bomber =
        new(Hp: 6, Speed: 2.6f, Sight: 14, Range: 11.5f, new(Damage: 2, Force: 1, Interval: 2.4f), Coins: 5);

    public static readonly EnemyStats MissileWalker =
        new(Hp: 10, Speed: 3, Sight: 15, Range: 11.5f, new(Damage: 1.5f, Force: 5, Interval: 2.2f), Coins: 8);

    // A flame's damage is for each tenth of a second spent in it.
    public static readonly EnemyStats Flamer =
        new(Hp: 11, Speed: 5, Sight: 13, Range: 5, new(Damage: 0.3f, Force: 5, Interval: 2.5f), Coins: 7);

    public static readonly EnemyStats Sniper =
        new(Hp: 7, Speed: 0, Sight: 18, Range: 18, new(Damage: 2, Force: 36, Interval: 2.2f), Coins: 7);

    public static readonly MineStats Mine = new(Hp: 3, Speed: 5.5f, Sight: 12.5f, Fuse: 3.2f, Damage: 3, Radius: 3, Coins: 1);

    // About half a minute of fire from the gun that a player has by then. Their weapons are in Volleys.
    public static readonly FighterStats Titan = new(Hp: 210, Speed: 2.6f, Sight: 45, Range: 10, Coins: 24);
    public static readonly FighterStats Fortress = new(Hp: 230, Speed: 2.2f, Sight: 45, Range: 12, Coins: 48);

    public static readonly HostStats SphereHost =
        new(Hp: 14, Speed: 12, Sight: 11.5f, new(Damage: 3, Force: 22, Interval: 0.45f));

    public static readonly HostStats TurretHost =
        new(Hp: 20, Speed: 0, Sight: 21, new(Damage: 1.5f, Force: 34, Interval: 0.14f));

    public static readonly HostStats WalkerHost =
        new(Hp: 18, Speed: 8.5f, Sight: 14, new(Damage: 4.5f, Force: 5, Interval: 0.5f));

    public static readonly HostStats FlamerHost =
        new(Hp: 20, Speed: 9.5f, Sight: 8, new(Damage: 1.5f, Force: 7.5f, Interval: 0.2f));

    public static readonly (float Damage, float MinSpeed) Ram = (Damage: 6, MinSpeed: 4);

    /// <summary>Of the player's robots, in degrees a second.</summary>
    public static readonly (float Hero, float Sphere, float Turret, float Walker, float Flamer) TurnSpeeds =
        (Hero: 620, Sphere: 720, Turret: 90, Walker: 360, Flamer: 480);

    /// <summary>How long each breath of an enemy flamer lasts.</summary>
    public const float FlameSeconds = 1.2f;

    public static EnemyStats Rookie(EnemyStats usual) =>
        usual with { Gun = new(usual.Gun.Damage / 2, usual.Gun.Force * 0.85f, usual.Gun.Interval * 1.25f) };

    /// <summary>Tougher rather than quicker to kill: two of them side by side still leave time to get away.</summary>
    public static EnemyStats Elite(EnemyStats usual) => usual with
    {
        Hp = usual.Hp * 2,
        Speed = usual.Speed * 1.15f,
        Gun = usual.Gun with { Damage = usual.Gun.Damage * 1.25f },
        Coins = usual.Coins * 3 / 2,
    };
}
