namespace Brevant.Content;

/// <summary>
/// On its map the player's robot sees a boss from anywhere. So a boss cannot be shot before play starts, and it fires as
/// it walks rather than only from its attack range, which it could be kept out of for ever.
/// </summary>
internal sealed class BossTemper(Robot boss, Collider hull, AutoRandomWeaponSelection rota) : BVBehaviour
{
    private const float FiringRange = 21;

    /// <summary>A boss is seen from further off than other robots: it is wide, and its map's camera stands back.</summary>
    private const float WiderView = 6;

    protected override void OnEnable() => hull.IsEnabled = false;

    protected override void OnFrame()
    {
        if (!GAME.IsPlaying || !boss.isAlive)
            return;
        hull.IsEnabled = true;
        if (boss.targetDetector.currentTarget is not { } target)
            return;
        var fromPlayer = Position - target.Position;
        if (fromPlayer.Length() > MathF.Min(FiringRange, FairPlay.ViewReach(fromPlayer) + WiderView))
            return;
        rota.IsEnabled = true;
        boss.weaponController.UseWeapon(target);
    }
}
