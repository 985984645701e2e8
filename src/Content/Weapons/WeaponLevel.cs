namespace Brevant.Content;

/// <summary>A row of the <see cref="Arsenal"/>.</summary>
/// <param name="Name">In English.</param>
/// <param name="Seconds">From one shot or slash to the next.</param>
public abstract record WeaponLevel(string Name, int Price, float Damage, float Seconds, WeaponModel Model)
{
    public Sprite Icon => Model.Icon;

    internal virtual WeaponIKType Grip => WeaponIKType.Pistol;

    /// <param name="rank">0 for the level that the robot starts with.</param>
    internal abstract Weapon Build(SceneObject root, int rank);

    /// <summary>What an upgrade adds to its weapon's sound; the first level has nothing.</summary>
    private protected static string? Accent(string family, int rank) => rank > 0 ? $"{family}Accent{rank}" : null;
}
