namespace Brevant.Content;

/// <summary>Puts a model together, joint by joint, in one livery.</summary>
internal sealed class RobotAssembly(SceneObject parent, Livery livery, float height, float radius)
{
    /// <summary>The scale of a charge between attacks; a clip grows it by 1.</summary>
    private const float Unseen = 0.001f;

    private static readonly Mesh ChargeBall = new MeshBuilder().Glow(Color.White.Shaded(1.3f)).Sphere(0.4f, sides: 10).Build();

    private readonly RobotPower _power = new();
    private readonly List<SceneObject[]> _muzzleSets = [];
    private int _charges;

    public SceneObject Root { get; } = parent.AddChild("Model");

    public SceneObject Joint(SceneObject on, string name, Vector3 at, RobotPart? part, Quaternion? rotation = null)
    {
        var joint = on.AddChild(name, at, rotation);
        if (part is not null)
            Show(part, joint);
        return joint;
    }

    public MeshRenderer Show(RobotPart part, SceneObject on)
    {
        // One blob shadow is enough for a robot, and the joint called Body is the one that they all have.
        var blob = on.Name == "Body" && on.Find<MeshRenderer>() is null ? radius : 0;
        var renderer =
            on.Add(new MeshRenderer(part.In(livery), Materials.Toy) { BlobShadowRadius = blob, CastsShadow = part.CastsShadow });
        _power.Parts.Add((renderer, part));
        return renderer;
    }

    public void Halo(SceneObject on, Vector3 at, float size) =>
        _power.Lights.Add(on.AddHalo(LightColor.WithAlpha(0.55f), size, at).Object);

    /// <summary>A ball of light that swells to this size before a shot. A robot can have two.</summary>
    public void Charge(SceneObject on, Vector3 at, float size)
    {
        var socket = on.AddChild("Socket", at);
        socket.LocalScale = new(size);
        var charge = socket.AddChild($"Charge{_charges++}");
        (charge.LocalScale, charge.Tag) = (new(Unseen), Tags.IgnoreRenderer);
        charge.Add(new MeshRenderer(ChargeBall, Materials.Unlit) { CastsShadow = false });
        charge.AddHalo(livery.Accent, 3.8f);
        _power.Lights.Add(socket);
    }

    public void Weapon(SceneObject on, params Vector3[] muzzles) =>
        _muzzleSets.Add(Array.ConvertAll(muzzles, at => on.AddChild("Muzzle", at)));

    /// <summary>The animator comes last, as it takes the joints it finds for the rest pose.</summary>
    public RobotModel Finish(AnimationGraph graph, SceneObject weaponMount, float paceScale = 1) => new()
    {
        Object = Root,
        Animator = Root.Add(new Animator(graph) { PaceScale = paceScale }),
        Power = Root.Add(_power),
        WeaponMount = weaponMount,
        MuzzleSets = _muzzleSets,
        Height = height,
        Radius = radius,
    };

    private Color LightColor => livery.Light ?? Color.Clear;
}
