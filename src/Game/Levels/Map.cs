namespace Brevant;

/// <summary>The root of a level's scene. It places the small robot when the switch to it completes.</summary>
public class Map : BVBehaviour
{
    public required SceneObject spawnPoint;

    /// <summary>Its direct children are the respawn points.</summary>
    public required SceneObject respawnPointsParent;

    [BvReadOnly]
    public readonly List<SceneObject> respawnPoints = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        GAME.map = this;
    }

    protected override void OnFirstFrame()
    {
        SceneLoader.OnLoadComplete.Listen(this, () => PLAYER.RespawnBaseCharacter(spawnPoint));
        respawnPoints.AddRange(respawnPointsParent.Children);
    }

    protected override void OnDestroyNotQuitting() => GamePool.Instance.DestroyObjectsInUse();
}
