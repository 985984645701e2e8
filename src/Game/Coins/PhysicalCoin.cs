namespace Brevant;

/// <summary>
/// A coin that tumbles for a moment, is counted, and then flies to the player's robot. Only play waits for it: when the
/// level ends, and after, it is counted at once, so that the result screen has every coin of its level before it is left.
/// </summary>
public sealed class PhysicalCoin : BVBehaviour, ICollectible
{
    private const float FlightSeconds = 0.5f;

    public required int coinValue;
    public required float delayBeforeCollect;

    /// <summary>The flight's height over its progress, as a share of <see cref="jumpHeight"/>.</summary>
    public required Curve jumpCurve;

    public required float jumpHeight;

    private bool _isCollected;

    /// <summary>Counts the coin once, however often it is asked.</summary>
    public void Collect()
    {
        if (_isCollected)
            return;
        _isCollected = true;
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

    protected override void OnFirstFrame()
    {
        if (!GAME.IsPlaying)
        {
            Collect();
            return;
        }
        After(delayBeforeCollect, Collect);
        GAME.onStateChange.Listen(this, state =>
        {
            if (state != Game.States.Playing)
                Collect();
        });
    }
}
