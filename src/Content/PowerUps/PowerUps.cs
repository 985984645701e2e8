namespace Brevant.Content;

/// <summary>The power-ups on offer, and how strong they are. A key is its power-up's English name.</summary>
public static class PowerUps
{
    public const string Shield = "Shield";
    public const string Dash = "Auto Dodge";
    public const string Fire = "Fire Boost";
    public const string Revive = "Extra Life";
    public const string Drones = "Drones";
    public const string Rockets = "Rocket Start";
    public const string Saber = "Saber Start";

    /// <summary>Nearly 5 units, so that after a hop backwards the next dash is ready before the shot catches up.</summary>
    internal const float DashImpulse = 340;

    /// <summary>Three drones burn about as fast as the first gun shoots.</summary>
    internal static readonly (int Count, float DamagePerSecond, float Sight, float Speed) Drone = (3, 1, 11, 11);

    internal static readonly (float Rate, float Damage, float Force) Boost = (Rate: 1.6f, Damage: 1.5f, Force: 1.3f);

    private static readonly (string Key, string Pitch, Func<string, Bonus> Make)[] Rows =
    [
        (Shield, "Stops shots from the front", key => new ShieldBonus { key = key, sprite = PowerUpIcons.Shield }),
        (Dash, "Zips away from shots", key => new DashBonus { key = key, sprite = PowerUpIcons.Dash }),
        (Fire, "Shoot faster, hit harder", key => new FireBoost { key = key, sprite = PowerUpIcons.Fire }),
        (Revive, "Get back up when you fall", key => new ReviveBonus { key = key, sprite = PowerUpIcons.Revive }),
        (Drones, "Three friends with lasers",
            key => new FriendBotBonus(FriendDrone.Template, Drone.Count) { key = key, sprite = PowerUpIcons.Drone }),
        (Rockets, "Begin with rockets in hand",
            key => new RocketLauncherBonus { key = key, sprite = Arsenal.RocketLauncher.Levels[0].Icon }),
        (Saber, "Begin with the saber in hand",
            key => new LightsaberBonus { key = key, sprite = Arsenal.Lightsaber.Levels[0].Icon }),
    ];

    public static IReadOnlyList<Template<Bonus>> All { get; } =
        [.. Rows.Select(row => new Template<Bonus>(row.Key, root => root.Add(row.Make(row.Key))))];

    /// <summary>What it does, in a few English words for its offer.</summary>
    public static string? PitchOf(string key) => Array.Find(Rows, row => row.Key == key).Pitch;
}
