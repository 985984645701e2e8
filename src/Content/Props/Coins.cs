namespace Brevant.Content;

public static class Coins
{
    /// <summary>The speed at which a coin is thrown.</summary>
    public const float Spread = 5.5f;

    private static readonly Curve Arc = new((0, 0), (0.4f, 1), (1, 0));

    private static readonly Mesh Disc = new MeshBuilder()
        .Glow(Palette.Gold.Shaded(0.9f), 0.35f).Cylinder(0.34f, 0.11f, turn: Turn.AlongZ, bevel: 0.03f)
        .Glow(Color.Hex(0xFFEB8A), 0.6f).Cylinder(0.2f, 0.15f, turn: Turn.AlongZ, bevel: 0.02f, sides: 6)
        .Build();

    public static Template<PhysicalCoin> Pickup { get; } = new("Coin", root =>
    {
        root.Layer = Layers.Pickup;
        root.Add(new MeshRenderer(Disc, Materials.Toy) { CastsShadow = false });
        // The upward start makes a fountain of what would be thrown into the floor as often as into the air.
        root.Add(new RigidBody { Mass = 0.1f, Bounciness = 0.55f, LinearDrag = 1.2f, Velocity = Vector3.Up * 3 });
        root.Add(new SphereCollider { Radius = 0.3f });
        return root.Add(new PhysicalCoin
        {
            coinValue = 1,
            delayBeforeCollect = root.World.Random.Range(0.7f, 1.15f),
            jumpCurve = Arc,
            jumpHeight = 1.8f,
        });
    });
}
