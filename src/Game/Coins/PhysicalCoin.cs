namespace Brevant;

/// <summary>A coin that tumbles for a moment, is counted, and then flies to the player's robot.</summary>
public sealed class PhysicalCoin : BVBehaviour, ICollectible
{
    private const float FlightSeconds = 0.5f;

    public required int coinValue;
    public required float delayBeforeCollect;

    /// <summary>The flight's height over its progress, as a share of <see cref="jumpHeight"/>.</summary>
    public required Curve jumpCurve;

    public required float jumpHeight;

    public void Collect()
    {
        Find<RigidBody>()?.Remove();
        CoinModule.AddCoins(coinValue);
        StartRoutine(DynamicDoJump(PLAYER.currentPlayerRobot?.Object, FlightSeconds));
    }

    public IEnumerator<Wait> DynamicDoJump(SceneObject? target, float duration)
    {
        var start = Position;
        var timer = 0f;
        for (; timer <= duration && target.Exists(); timer += Clock.Delta)
        {
            var way = timer / duration;
            Object.Position = Vector3.Lerp(start, target.Position, way) + Vector3.Up * (jumpCurve.Evaluate(way) * jumpHeight);
            yield return Wait.NextFrame;
        }
        if (timer > duration)
            Sfx.PlayVaried("Coin");
        Object.Destroy();
    }

    protected override void OnFirstFrame() => After(delayBeforeCollect, Collect);
}
