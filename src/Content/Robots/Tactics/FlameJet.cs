namespace Brevant.Content;

/// <summary>Burns for a while after each shot of its weapon. All jets share one roar, which the last to go out ends.</summary>
internal sealed class FlameJet(ShootWeapon weapon, ParticleEmitter flames, float seconds) : BVBehaviour
{
    /// <summary>Of <see cref="Effects.Flame"/> at a scale of 1.</summary>
    private const float UsualReach = 5;

    private static readonly ParticleStyle EnemyFire = Effects.Flame(Energy.Fire, LayerMask.Of(Layers.Player, Layers.Guard));
    private static readonly ParticleStyle PlayerFire = Effects.Flame(Energy.Hero, LayerMask.Of(Layers.Enemy));

    private float _endTime;

    private bool IsBurning { get; set; }

    public static void AddTo(ShootWeapon weapon, float seconds)
    {
        var nozzle = weapon.shootTransform.AddChild("Flame");
        nozzle.LocalScale = new(weapon.shootForce / UsualReach);
        var fire = weapon.Layer == Layers.Player ? PlayerFire : EnemyFire;
        nozzle.Add(new DamageParticles { damage = weapon.damage });
        nozzle.Add(new FlameJet(weapon, nozzle.Add(new ParticleEmitter(fire) { PlaysWhenEnabled = false }), seconds));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var robot = FindInParents<ADamageable>()!;
        Get<DamageParticles>().owner = robot;
        robot.onKilled.Listen(this, GoOut);
        weapon.OnShoot.Listen(this, Ignite);
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= _endTime)
            GoOut();
    }

    protected override void OnDisable() => GoOut();

    private void Ignite()
    {
        _endTime = Clock.Time + seconds;
        if (IsBurning)
            return;
        if (!IsAnyBurning())
            weapon.FlameActive();
        IsBurning = true;
        flames.Play();
    }

    private void GoOut()
    {
        if (!IsBurning)
            return;
        IsBurning = false;
        flames.Stop();
        if (!isQuitting && !IsAnyBurning())
            weapon.FlameDesactive();
    }

    private bool IsAnyBurning() => World.Scenes.FindAll<FlameJet>().Any(static jet => jet.IsBurning);
}
