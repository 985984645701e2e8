/*
 * Runs a boss's death as one timed coroutine, which starts when BossChassis enables this behaviour
 * on the kill. The boss's ordinary coin reward is set to zero there, so the whole sum is split
 * between the small blasts and the finale here. Seconds is also the delay before the hull sinks,
 * so the waits in Play must add up to it.
 */
namespace Brevant.Content;

/// <summary>Once enabled: blasts run over the hull, each shaking coins loose, and a last great one throws the rest.</summary>
internal sealed class DeathThroes(RobotModel model, int coins) : Behaviour
{
    private const int Blasts = 9;
    private const float BlastGap = 0.19f;

    /// <summary>From its death until the last great blast.</summary>
    public const float Seconds = (Blasts + 2) * BlastGap;

    private static readonly Template Finale = Effects.OneShot("fxBossDeath",
        ParticleStyles.Shock(Color.White, width: 26, seconds: 0.7f),
        ParticleStyles.Shock(Energy.Fire.Body, width: 17, seconds: 0.9f),
        ParticleStyles.Smoke(ParticleStyles.Soot, 14, radius: 5),
        ParticleStyles.Fireball(Energy.Fire, 22, radius: 4.6f) with { Lifetime = (0.5f, 0.9f) },
        ParticleStyles.Debris(ParticleSprites.Shard, Palette.EnemyRed, 16, speed: 16, size: 0.8f),
        ParticleStyles.Debris(ParticleSprites.Nut, Palette.Steel, 14, speed: 18, size: 0.7f),
        ParticleStyles.Sparks(Energy.Fire, 36, speed: 34, size: 0.5f),
        ParticleStyles.Flash(Color.White, 11, seconds: 0.22f));

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        var heart = model.Object.Position + Vector3.Up * (model.Height * 0.55f);
        // Integer division leaves at least half for the finale: of 50 coins each blast drops 2, 18
        // in all, and 32 remain. Below 18 coins the blasts drop none.
        var coinsPerBlast = coins / (2 * Blasts);
        for (var i = 0; i < Blasts; i++)
        {
            yield return Wait.Seconds(BlastGap);
            var spot = heart + Random.Direction() * model.Radius;
            Effects.Detonation.Instantiate(spot).LocalScale *= Random.Range(1.4f, 2.2f);
            CurrencySystem.DropCoins(coinsPerBlast, spot);
        }

        // The loop has waited nine gaps, and these two make 11 * 0.19 = 2.09 seconds.
        yield return Wait.Seconds(2 * BlastGap);
        Finale.Instantiate(heart);
        Sfx.Play("Explosion2");
        CurrencySystem.DropCoins(coins - Blasts * coinsPerBlast, heart);
    }
}
