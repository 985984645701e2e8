namespace Brevant.Content;

/// <param name="Reach">How far ahead of the robot it strikes.</param>
public sealed record SaberLevel(string Name, int Price, float Damage, float Seconds, float Reach, WeaponModel Model)
    : WeaponLevel(Name, Price, Damage, Seconds, Model)
{
    /// <summary>The zone ends at the robot's back, so that turning away lets a foe out, to be struck again.</summary>
    private const float ReachBehind = 0.4f;

    private readonly Template _sparks = Effects.SaberHit(Model.Energy);
    private readonly ParticleStyle _wake =
        ParticleStyles.Wake(Model.Energy, width: 0.9f, seconds: 0.15f, rate: 240) with { EndSize = 1 };

    internal override Weapon Build(SceneObject root, int rank)
    {
        Model.AddMovingPart(root, Materials.Unlit).Tag = Tags.IgnoreRenderer;
        var wakes = Array.ConvertAll(Model.Tips, along => root
            .AddHalo(Model.Energy.Body.WithAlpha(0.4f), size: 1.1f, along).Object
            .Add(new ParticleEmitter(_wake) { PlaysWhenEnabled = false }));
        root.Add(new SaberSwing(wakes, Accent("Saber", rank)));
        AddSparkingEdge(root);
        return root.Add(
            new Lightsaber(AddSlashZone(root), Damage, Seconds, slashOffset: new(0, 0.2f, (Reach - ReachBehind) / 2)));
    }

    /// <summary>It has its own body, on a layer that enemy shots pass, so the robot cannot be hit in it.</summary>
    private void AddSparkingEdge(SceneObject root)
    {
        root.Add(new RigidBody { IsKinematic = true });
        var edge = root.AddChild("Edge", new(0, 0, Reach / 2));
        edge.Layer = Layers.PlayerProjectile;
        edge.Add(new BoxCollider { Size = new(0.4f, 0.4f, Reach), IsTrigger = true });
        root.Add(new AutoTrigger(LayerMask.Of(Layers.Enemy)));
        root.Add(new SwordImpact(_sparks));
    }

    private AutoTrigger AddSlashZone(SceneObject root)
    {
        var zone = root.AddChild("SlashZone");
        zone.Layer = Layers.Guard;
        zone.Add(new SphereCollider { Radius = (Reach + ReachBehind) / 2, IsTrigger = true });
        return zone.Add(new AutoTrigger(LayerMask.Of(Layers.Enemy, Layers.EnemyProjectile)));
    }
}
