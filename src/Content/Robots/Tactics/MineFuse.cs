namespace Brevant.Content;

/// <summary>Keeps a mine asleep until it sees the player in play. From then on it hops, and beeps ever faster.</summary>
internal sealed class MineFuse(Robot mine, DelayedExplosion explosion) : BVBehaviour
{
    private const float HopSpeed = 3.2f;

    /// <summary>Longer than a hop lasts. A mine that has not landed by then is wedged, and jumps again.</summary>
    private const float LongestHopSeconds = 1;

    private const float FirstBeepGap = 0.55f;
    private const float LastBeepGap = 0.1f;

    private float _litTime;
    private float _nextBeep;
    private float _nextHop;

    private bool IsLit => explosion.IsEnabled;

    protected override void OnEnable() => WakeWithTheGame();

    protected override void OnFrame()
    {
        if (!IsLit)
        {
            WakeWithTheGame();
            if (!GAME.IsPlaying || mine.targetDetector.currentTarget is null)
                return;
            explosion.IsEnabled = true;
            _litTime = Clock.Time;
        }
        if (Clock.Time >= _nextHop)
            Hop();
        if (Clock.Time >= _nextBeep)
            Beep((Clock.Time - _litTime) / explosion.delay);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsLit && collision.Normal.Y > 0.5f)
            Hop();
    }

    /// <summary>Before play it lies about like a coin, or the hero would set it off from the home screen.</summary>
    private void WakeWithTheGame()
    {
        mine.targetDetector.IsEnabled = GAME.IsPlaying;
        var layer = GAME.IsPlaying ? Layers.Enemy : Layers.Pickup;
        if (Layer != layer)
            Object.Layer = layer;
    }

    private void Hop()
    {
        var body = Get<RigidBody>();
        body.Velocity = body.Velocity with { Y = HopSpeed };
        _nextHop = Clock.Time + LongestHopSeconds;
        mine.animator.SetTrigger(Robot.HitTrigger);
    }

    private void Beep(float burnt)
    {
        _nextBeep = Clock.Time + float.Lerp(FirstBeepGap, LastBeepGap, MathF.Min(burnt * 1.2f, 1));
        BVMANAGER.soundManager.PlayEffect("Beep", volume: 1, pitch: 1 + 0.4f * burnt, delta: 0.08f);
        mine.BlinkRenderers(Color.White);
        mine.animator.Object.LocalScale = new(1 + 0.35f * burnt * burnt);
    }
}
