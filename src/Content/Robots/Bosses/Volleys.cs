namespace Brevant.Content;

/// <summary>The bosses' attacks, one for each of a model's sets of muzzles. Each asks for a different dodge.</summary>
public static class Volleys
{
    /// <summary>A weapon's turn: just short of two volleys, so that none is cut off and no third begins.</summary>
    public const float TurnSeconds = 2 * Interval - 0.15f;

    private const float Interval = 2.8f;

    public static readonly Volley[] Titan =
    [
        // A stream that follows the player: keep running.
        new(WeaponType.Shoot, Projectiles.EnemyBolt, new(Damage: 1, Force: 15, Interval), Series(4, gap: 0.22f)),

        // Two slow fans: stand between the lanes, then step aside.
        new(WeaponType.Shoot, Projectiles.EnemyBall, new(Damage: 1, Force: 7.5f, Interval),
            [.. Fan(0, count: 5, step: 24), .. Fan(0.9f, count: 5, step: 24)]),

        // Missiles: cut across them.
        new(WeaponType.Missile, Projectiles.Missile, new(Damage: 1, Force: 5, Interval), Series(3, gap: 0.35f)),
    ];

    public static readonly Volley[] Fortress =
    [
        // Rings, which leave nowhere to run to: find a gap.
        new(WeaponType.Shoot, Projectiles.EnemyBall, new(Damage: 1, Force: 7.5f, Interval),
            [.. Fan(0, count: 12, step: 30), .. Fan(0.9f, count: 12, step: 30)]),

        // A row of bombs across the player's path, then one along it: leave by the open side.
        new(WeaponType.Throw, Projectiles.Bomb, new(Damage: 1.5f, Force: 1.1f, Interval),
        [
            new(0), new(0.08f, Offset: new(-5, 0)), new(0.16f, Offset: new(5, 0)),
            new(1.1f), new(1.18f, Offset: new(0, -5)), new(1.26f, Offset: new(0, 5)),
        ]),

        // The Titan's missiles, a little closer together: cut across them all the same.
        new(WeaponType.Missile, Projectiles.Missile, new(Damage: 1, Force: 5, Interval), Series(3, gap: 0.32f)),
    ];

    private static VolleyShot[] Series(int count, float gap) =>
        [.. Enumerable.Range(0, count).Select(i => new VolleyShot(i * gap))];

    private static IEnumerable<VolleyShot> Fan(float time, int count, float step) =>
        Enumerable.Range(-count / 2, count).Select(i => new VolleyShot(time, i * step));
}
