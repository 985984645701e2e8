namespace Brevant.Content;

/// <summary>
/// On its map the player's robot sees a boss from anywhere. So a boss cannot be shot before play starts, and it fires as
/// it walks rather than only from its attack range, which it could be kept out of for ever.
/// </summary>
internal sealed class BossTemper(Robot boss, Collider hull, AutoRandomWeaponSelection rota) : BVBehaviour
{
    private const float FiringRange = 21;

    protected override void OnEnable() => hull.IsEnabled = false;

    protected override void OnFrame()
    {
        if (!GAME.IsPlaying || !boss.isAlive)
            return;
        hull.IsEnabled = true;
        if (boss.targetDetector.currentTarget is not { } target || Vector3.Distance(Position, target.Position) > FiringRange)
            return;
        rota.IsEnabled = true;
        boss.weaponController.UseWeapon(target);
    }
}
