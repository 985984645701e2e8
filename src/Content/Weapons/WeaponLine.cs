namespace Brevant.Content;

/// <summary>One of the small robot's weapons, through all its levels.</summary>
public sealed class WeaponLine
{
    /// <param name="key">What its level is saved under.</param>
    public WeaponLine(string key, string title, params WeaponLevel[] levels)
    {
        (Title, Levels) = (title, levels);
        Tree = new(key, [.. levels.Select(TemplateOf)]);
    }

    public string Title { get; }
    public IReadOnlyList<WeaponLevel> Levels { get; }
    public UpgradeTreeSO Tree { get; }

    private Template<Weapon> TemplateOf(WeaponLevel level, int rank) => new(level.Name, root =>
    {
        root.Layer = Layers.Player;
        root.Add(new WeaponItem { Sprite = level.Icon, WeaponIKType = level.Grip });
        root.Add(new MeshRenderer(level.Model.Mesh, Materials.Toy));
        var weapon = level.Build(root, rank);
        weapon.upgradeOnButton = Tree;
        // Last, as it puts the weapon away the moment it wakes.
        root.Add(new ActivableWeapon());
        return weapon;
    });
}
