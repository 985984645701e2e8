/*
 * Plays particle emitters in a small world and checks how many quads get drawn, how long particles
 * last and which objects they report hitting. Time only passes in Run and RunFrames, so counts
 * taken between them belong to one moment.
 */
namespace Brevant.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Spark =
        new() { Sprite = new(Texture.White), Lifetime = 1, Size = 0.2f, Colors = [Color.White], Speed = 10, Cone = 0 };

    private readonly TestWorld _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_burst_outlives_its_emitter_unless_it_follows_it_and_low_quality_draws_fewer()
    {
        _stage.Add().Add(new Camera());
        var (loose, following) = (Spark with { Burst = 8 }, Spark with { Burst = 4, FollowsEmitter = true });
        var emitter = _stage.Add().Add(new ParticleEmitter(loose, following));
        _stage.RunFrames();
        Assert.Equal(12, QuadsAt(QualityLevel.High));

        emitter.Object.Destroy();
        _stage.Run(0.5f);
        // Halfway through their life the 8 loose sparks are still there, while the 4 that follow
        // went with the emitter. Low quality draws half of the 8.
        Assert.Equal((8, 4), (QuadsAt(QualityLevel.High), QuadsAt(QualityLevel.Low)));

        _stage.Run(emitter.Duration);
        Assert.Equal(0, _stage.World.Particles.Count);
    }

    [Fact]
    public void A_jet_ends_on_the_first_thing_in_its_way_and_says_what_that_was()
    {
        var near = _stage.Add("near", at: new(0, 0, 3)).Add(new BoxCollider { Size = new(2, 2, 0.05f) }).Object;
        _stage.Add("far", at: new(0, 0, 6)).Add(new BoxCollider { Size = new(2) });
        var jet = _stage.Add().Add(new ParticleEmitter(Spark with { Rate = 20, CollidesWith = LayerMask.Of(0) }));
        var witness = jet.Object.Add(new Witness());

        // At 20 a second this makes 20.4, so 20 whole particles. The last needs 0.3 seconds to fly
        // 3 units at speed 10, which the next run allows for.
        _stage.Run(1.02f);
        jet.Stop();
        _stage.Run(0.5f);

        Assert.Equal(Enumerable.Repeat(near, 20), witness.Struck);
    }

    private int QuadsAt(QualityLevel quality)
    {
        _stage.World.Graphics.Quality = quality;
        // Each quad has four vertices.
        return _stage.World.Graphics.CollectQuads().InWorld.Vertices.Length / 4;
    }

    private sealed class Witness : Behaviour
    {
        public List<SceneObject> Struck { get; } = [];

        protected override void OnParticleHit(SceneObject other) => Struck.Add(other);
    }
}
