namespace Brevant;

/// <summary>A fuse: some time after its first frame, the object gives way to an explosion.</summary>
public sealed class DelayedExplosion : BVBehaviour
{
    public required float delay;
    public required Template pfExplosion;

    protected override void OnFirstFrame() => After(delay, Explode);

    private void Explode()
    {
        pfExplosion.Instantiate(Position, parent: GAME.map.Object);
        Object.Destroy();
    }
}
