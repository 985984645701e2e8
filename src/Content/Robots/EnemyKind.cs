namespace Brevant.Content;

/// <summary>A kind of robot that a map can set against the player, with what it takes to show it on its own.</summary>
/// <param name="Template">The robot with its brain and weapons, as a map places it.</param>
/// <param name="Model">Its body alone, with no brain, in a livery.</param>
public sealed record EnemyKind(Template Template, Func<SceneObject, Livery, RobotModel> Model, bool IsBoss = false)
{
    public string Name => Template.Name;

    /// <summary>Null for the mine, which has no brain to fight with: it only hops and bursts.</summary>
    public Template<Enemy>? Fighter => Template as Template<Enemy>;

    /// <summary>Whether it comes as an elite and a rookie too, as every fighter but the bosses does.</summary>
    public bool IsOrdinary => Fighter is not null && !IsBoss;
}
