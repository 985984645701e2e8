namespace Brevant.Playtest;

/// <summary>Keeps the small robot's best weapon in its hand, through the weapon panel.</summary>
internal sealed class WeaponPicker(Pilot pilot)
{
    private const float SecondsToLook = 0.3f;

    private (PlayerRobot? Robot, float Since) _holder;

    /// <summary>Damage a second, less what a slow shot misses. A saber is no use to a bot that keeps its distance.</summary>
    public static float WorthOf(WeaponLevel weapon) =>
        weapon is GunLevel gun ? gun.Damage / gun.Seconds * gun.Speed / (gun.Speed + 6) : 0;

    public bool TrySwitch()
    {
        if (_holder.Robot != pilot.Robot)
            _holder = (pilot.Robot, pilot.Now);
        // A new robot takes half a second to pick up the weapon last chosen.
        if (pilot.Robot is not LittleRobot { weaponController: var weapons } || pilot.Now - _holder.Since < 0.7f)
            return false;
        var (slot, best) = Arsenal.Lines.Select(line => line.Levels[pilot.Game.Data.GetWeaponLevel(line.Tree.weaponName)])
            .Index().MaxBy(owned => WorthOf(owned.Item));
        if (slot == weapons.CustomId)
            return false;

        pilot.Intend($"switch to the {best.Name}");
        var menu = pilot.Game.Hud.weaponMenu;
        pilot.LetGo();
        pilot.Tap(menu.WeaponButton);
        pilot.Wait(SecondsToLook);
        pilot.Tap(menu.WeaponButtons[slot]);
        pilot.Wait(SecondsToLook);
        return true;
    }
}
