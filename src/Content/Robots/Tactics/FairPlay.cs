namespace Brevant.Content;

/// <summary>What enemies hold back so that their attacks can be seen and dodged.</summary>
internal static class FairPlay
{
    /// <summary>How much more is seen towards the enemy that the player is fighting, as the camera leans that way.</summary>
    public const float Lean = 2;

    // What a portrait window shows round the hero. It is the same for every window, which must not change the fight.
    private const float SeenAside = 7;
    private const float SeenBehind = 6.5f;
    private const float WideningAhead = 0.3f;

    private const float ShortestLobSeconds = 1.3f;

    /// <summary>How far from the player, in this direction, something is still on the screen.</summary>
    public static float ViewReach(Vector3 fromPlayer)
    {
        var way = fromPlayer.Flat.Normalized;
        var toSide = SeenAside / MathF.Max(MathF.Abs(way.X) - WideningAhead * way.Z, 0.01f);
        return way.Z < 0 ? MathF.Min(toSide, SeenBehind / -way.Z) : toSide;
    }

    /// <summary>Uses the gun. A bomb for a target close by is thrown gently, which leaves time to run.</summary>
    public static void UseFairly(this ShootWeapon gun, SceneObject target)
    {
        var fullForce = gun.shootForce;
        if (gun.WeaponType == WeaponType.Throw)
        {
            var distance = Vector3.Distance(gun.shootTransform.Position, target.Position);
            gun.shootForce = Math.Clamp(distance / (Projectiles.BombSpeed * ShortestLobSeconds), 0.01f, fullForce);
        }
        gun.Use(target);
        gun.shootForce = fullForce;
    }
}
