namespace Brevant.Content;

/// <summary>What the game needs of a robot's looks. The model stands on its own origin and faces +Z.</summary>
public record RobotModel
{
    public required SceneObject Object { get; init; }

    /// <summary>On <see cref="Object"/>, which it never moves: that is left to tweens.</summary>
    public required Animator Animator { get; init; }

    public required RobotPower Power { get; init; }

    /// <summary>The joint that carries the weapon.</summary>
    public required SceneObject WeaponMount { get; init; }

    /// <summary>For each built-in weapon, where its shots leave, along +Z.</summary>
    public required IReadOnlyList<SceneObject[]> MuzzleSets { get; init; }

    public required float Height { get; init; }
    public required float Radius { get; init; }

    /// <summary>The renderers that wear the player's skin.</summary>
    public IReadOnlyList<MeshRenderer> Skin { get; init; } = [];

    /// <summary>Those of the first weapon, which for most robots is the only one.</summary>
    public SceneObject[] Muzzles => MuzzleSets.Count > 0 ? MuzzleSets[0] : [];
}
