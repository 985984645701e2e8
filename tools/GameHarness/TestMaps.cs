using Brevant.Content;

namespace Brevant.Harness;

/// <summary>Bare stages for tests, with none of a real map's scenery.</summary>
public static class TestMaps
{
    /// <summary>The floor reaches this far from the spawn point, at the origin, on every side.</summary>
    public const float HalfWidth = 30;

    public static readonly Vector3 RespawnPoint = new(5, RobotScale.OriginHeight, -5);

    /// <summary>A square floor over a kill zone.</summary>
    /// <param name="furnish">Is given the map's root.</param>
    public static SceneAsset Flat(
        string name = "Flat", Action<SceneObject>? furnish = null, bool isBossMap = false) => new(name, scene =>
    {
        var root = scene.Add("Map");
        var spawn = root.AddChild("Spawn", Vector3.Up * RobotScale.OriginHeight);
        var respawns = root.AddChild("Respawn points");
        respawns.AddChild("Respawn", RespawnPoint);
        root.Add(isBossMap
            ? new BossMap { spawnPoint = spawn, respawnPointsParent = respawns }
            : new Map { spawnPoint = spawn, respawnPointsParent = respawns });
        root.AddSolid(at: Vector3.Down, size: new(2 * HalfWidth, 2, 2 * HalfWidth));
        root.AddZone(at: Vector3.Down * 15, size: new(400, 10, 400)).Add(new KillZone());
        furnish?.Invoke(root);
        root.Add(new NavSurface());
    });

    extension(SceneObject map)
    {
        public SceneObject AddSolid(Vector3 at, Vector3 size) =>
            map.AddChild("Solid", at).Add(new BoxCollider { Size = size }).Object;

        public SceneObject AddZone(Vector3 at, Vector3 size)
        {
            var zone = map.AddChild("Zone", at);
            zone.Layer = Layers.Zone;
            return zone.Add(new BoxCollider { Size = size, IsTrigger = true }).Object;
        }

        /// <summary>An enemy that faces the spawn point, and wakes when the game starts.</summary>
        public Enemy AddEnemy(Template<Enemy> template, float x, float z) =>
            template.Instantiate(new(x, RobotScale.OriginHeight, z), Quaternion.Looking(new(-x, 0, -z)), map);

        public End AddExit(float x, float z)
        {
            var elevator = map.AddChild("Elevator", new(x, 0, z));
            return map.AddZone(at: new(x, 1, z), size: new(2))
                .Add(new End { tElevator = elevator, tEndPos = elevator.AddChild("Stop", Vector3.Up * RobotScale.OriginHeight) });
        }
    }
}
