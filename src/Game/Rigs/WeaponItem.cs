namespace Brevant;

/// <summary>The way a weapon is held.</summary>
public enum WeaponIKType { Pistol, Minigun, Grenadonator }

/// <summary>Describes the weapon beside it: its picture in the weapon menu, and its grip.</summary>
public sealed class WeaponItem : BVBehaviour
{
    public required Sprite Sprite { get; init; }
    public required WeaponIKType WeaponIKType { get; init; }
}
