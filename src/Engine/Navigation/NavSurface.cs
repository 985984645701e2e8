namespace Brevant.Engine;

/// <summary>
/// What agents walk on. It is baked once, during its first frame at the latest, from the solid colliders below its
/// object. Those under a <see cref="RigidBody"/> may move, so they are neither floor nor wall: see <see cref="NavObstacle"/>.
/// </summary>
public sealed class NavSurface : Component
{
    internal NavRouter Router => field ??= new NavRouter(NavBaker.Bake(CollectSolids()));

    protected override void OnEnable() => World.Navigation.Surfaces.Add(this);

    protected override void OnDisable() => World.Navigation.Surfaces.Remove(this);

    private List<NavSolid> CollectSolids()
    {
        List<NavSolid> solids = [];
        foreach (var collider in Object.FindAllInChildren<Collider>())
        {
            var isFixed = collider.FindInParents<RigidBody>() is null && collider.FindInParents<NavAgent>() is null;
            if (isFixed && collider is { IsEnabled: true, IsTrigger: false })
                solids.Add(SolidOf(collider));
        }
        return solids;
    }

    private static NavSolid SolidOf(Collider collider) => collider is BoxCollider box
        ? new(box.Object.ToWorld(box.Center), box.Rotation, Vector3.Abs(box.Size * box.Object.WorldScale) / 2)
        : new(collider.Bounds.Center, Quaternion.Identity, collider.Bounds.Extents, isRound: true);
}
