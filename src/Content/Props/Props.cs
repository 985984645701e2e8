namespace Brevant.Content;

/// <summary>What stands about on a map to be shot at. A prop's origin is on the ground.</summary>
public static class Props
{
    private const float BlastRadius = 4;
    private const float BlastDamage = 5;
    private const int CoinsInCrate = 5;

    private static readonly Color Wood = Color.Hex(0xD99A4E);

    private static readonly Mesh Drum = new MeshBuilder()
        .Paint(Palette.EnemyRed, below: Palette.EnemyRed.Shaded(0.75f))
        .Cylinder(0.62f, 1.5f, at: new(0, 0.75f, 0), bevel: 0.08f, sides: 14)
        .Paint(Palette.DarkSteel).Within(new(0, 0.75f, 0), drum => drum.Row(2, new(0, 1.3f, 0), hoop => hoop.Torus(0.61f, 0.07f)))
        .Glow(Palette.Gold, 0.5f).Cylinder(0.635f, 0.42f, at: new(0, 0.78f, 0), sides: 14)
        .Paint(Palette.Ink).Around(4, side => side.Extrude(Outline.Chevron(0.42f, 0.3f, 0.14f), 0.06f, at: new(0, 0.78f, 0.62f)))
        .Glow(Palette.EnemyOrange).Dome(0.26f, 0.14f, at: new(0, 1.5f, 0))
        .Build();

    private static readonly Mesh Chest = new MeshBuilder()
        .Paint(Wood, below: Wood.Shaded(0.75f)).Box(new(1.25f), at: new(0, 0.65f, 0), bevel: 0.06f)
        .Paint(Wood.Shaded(0.68f)).Around(4, side => side
            .Box(new(0.22f, 1.32f, 0.22f), at: new(0.58f, 0.66f, 0.58f), bevel: 0.05f)
            .Box(new(1.1f, 0.2f, 0.2f), at: new(0, 1.23f, 0.58f))
            .Box(new(1.1f, 0.2f, 0.2f), at: new(0, 0.1f, 0.58f))
            .Glow(Palette.Gold, 0.45f).Cylinder(0.28f, 0.08f, at: new(0, 0.66f, 0.64f), turn: Turn.AlongZ))
        .Glow(Palette.Gold, 0.45f).Cylinder(0.33f, 0.08f, at: new(0, 1.29f, 0))
        .Glow(Color.Hex(0xFFEB8A), 0.7f).Cylinder(0.19f, 0.12f, at: new(0, 1.3f, 0), sides: 6)
        .Build();

    private static readonly Mesh Pin = new MeshBuilder()
        .Paint(Color.Hex(0xFFF6E6), below: Color.Hex(0xE6D5C3))
        .Lathe([new(0, 0), new(0.25f, 0), new(0.38f, 0.35f), new(0.36f, 0.62f), new(0.16f, 1.08f), new(0.24f, 1.38f),
            new(0.16f, 1.55f), new(0, 1.6f)], sides: 10)
        .Paint(Color.Hex(0x3F78FF)).Cone(0.26f, 0.18f, 0.2f, at: new(0, 0.98f, 0), sides: 10)
        .Build();

    public static Template<ExplosiveProps> Barrel { get; } = new("Barrel", root =>
    {
        AddBody(root, Drum, new(1.15f, 1.5f, 1.15f));
        var barrel = root.Add(new ExplosiveProps
        {
            baseHps = 1,
            explodeRadius = BlastRadius,
            explosionDamage = BlastDamage,
            // The robot fires by itself, also at a barrel beside it, so the player could do nothing to escape the blast.
            damageInflictedLayers = LayerMask.Of(Layers.Enemy, Layers.Prop),
        });
        barrel.onKilled.Listen(barrel, () =>
            Effects.Explosion.Instantiate(root.Position + Vector3.Up * 0.8f).LocalScale *= BlastRadius * 0.8f);
        return barrel;
    });

    public static Template<ADamageable> Crate { get; } = new("Crate", BuildCrate);

    /// <summary>A crate that can be thrown and shoved. It stays the right way up.</summary>
    public static Template<ADamageable> LooseCrate { get; } = new("Loose crate", root =>
    {
        root.Add(new RigidBody { Mass = 8, LinearDrag = 0.6f, Frozen = FrozenAxes.RotationX | FrozenAxes.RotationZ });
        return BuildCrate(root);
    });

    /// <summary>Good for nothing but to be sent flying.</summary>
    public static Template<RigidBody> Skittle { get; } = new("Skittle", root =>
    {
        // A body turns about its own origin. With that at its foot it would always stand up again.
        var middle = root.AddChild("Body", Vector3.Up * 0.8f);
        middle.Layer = Layers.Clutter;
        middle.AddChild("Model", Vector3.Down * 0.8f).Add(new MeshRenderer(Pin, Materials.Toy));
        middle.Add(new BoxCollider { Size = new(0.5f, 1.6f, 0.5f) });
        middle.Add(new Toppling());
        return middle.Add(new RigidBody { Mass = 0.3f, Bounciness = 0.4f, AngularDrag = 0.5f });
    });

    private static ADamageable BuildCrate(SceneObject root)
    {
        // Taller than wide, so that loose ones that start in one place part sideways rather than in a stack.
        AddBody(root, Chest, new(1.3f, 1.4f, 1.3f));
        var purse = root.Add(new CoinGenerator());
        var crate = root.Add(new Breakable { baseHps = 1 });
        crate.onKilled.Listen(crate, () =>
        {
            purse.GenerateCoins(CoinsInCrate);
            Effects.CrateBurst.Instantiate(root.Position + Vector3.Up * 0.7f);
            Sfx.PlayVaried("DestroyRobot1", 0.35f);
            root.Destroy();
        });
        return crate;
    }

    private static void AddBody(SceneObject root, Mesh mesh, Vector3 size)
    {
        var center = Vector3.Up * size.Y / 2;
        root.Layer = Layers.Prop;
        root.Add(new MeshRenderer(mesh, Materials.Metal) { BlobShadowRadius = 0.9f });
        root.Add(new BoxCollider { Size = size, Center = center });
        root.Add(new NavObstacle { Size = size, Center = center });
    }

    private sealed class Breakable : ADamageable;
}
