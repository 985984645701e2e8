namespace Brevant.Content;

// What stands on the floors. A spot is a point of the floor, as Deck.At gives it. Cover is too low to hide the hero.
public sealed partial class MapBuilder
{
    private const float CrateSize = 1.4f;
    private const float SkittleSpacing = 1.15f;

    private readonly List<Bounds> _taken = [];
    private bool _hasEnemies;

    /// <param name="yaw">It faces the camera unless this says otherwise.</param>
    public SceneObject Enemy(Template enemy, Vector3 spot, float yaw = 180)
    {
        _hasEnemies = true;
        return enemy.Instantiate(RobotOver(spot), Quaternion.Euler(0, yaw, 0), _root);
    }

    /// <summary>Something whose origin is at its foot, such as a barrel.</summary>
    public SceneObject Prop(Template prop, Vector3 spot)
    {
        Take(spot, Vector3.One);
        return prop.Instantiate(spot, Quaternion.Euler(0, _random.Range(-25f, 25f), 0), _root);
    }

    /// <summary>Throws copies of something with a rigid body apart when the map starts.</summary>
    public void Scatter(Template template, int amount, Vector3 spot, float force = 4) => _root
        .AddChild("Spawner", spot + Vector3.Up * 2)
        .Add(new InstantiateAndSpreadAtStart { template = template, amount = amount, spreadForce = force });

    /// <summary>A triangle of skittles that points at the camera, with its first on the spot.</summary>
    public void Skittles(Vector3 spot, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var place = 0; place <= row; place++)
                Prop(Props.Skittle, spot + new Vector3(place - row / 2f, 0, row * 0.87f) * SkittleSpacing);
        }
    }

    /// <summary>Stands the theme's huge machine, about 8 across, in the open air with its top at this point.</summary>
    public void Centrepiece(Vector3 top) => _centrepieces.Add(top);

    /// <summary>A barrier that stops shots. It runs east to west unless it is turned.</summary>
    public void Wall(Vector3 spot, float length, float yaw = 0)
    {
        _scenery.Standing(spot).Within(spot, Turn.Yaw(yaw), mesh => CoverArt.Wall(mesh, _theme, length));
        Obstacle("Wall", spot, new(length, CoverArt.WallHeight, 0.9f), yaw);
    }

    public void Pillar(Vector3 spot)
    {
        _scenery.Standing(spot).Within(spot, mesh => CoverArt.Pillar(mesh, _theme));
        Obstacle("Pillar", spot, new(1.4f, CoverArt.PillarHeight, 1.4f));
    }

    /// <summary>A fixed stack of cargo, about 3 by 1.5.</summary>
    public void Cargo(Vector3 spot, float yaw = 0)
    {
        _scenery.Standing(spot).Within(spot, Turn.Yaw(yaw), mesh => CoverArt.Cargo(mesh, _theme, CrateSize));
        Obstacle("Cargo", spot, new(2 * CrateSize + 0.1f, CrateSize, CrateSize), yaw);
    }

    /// <summary>Paints arrows on the floor. They point north unless they are turned.</summary>
    public void Arrows(Vector3 spot, float yaw = 0) => OnFloor(spot, floor => floor
        .Within(Vector3.Up * 0.04f, Turn.Yaw(yaw), mesh => mesh
            .Paint(Color.Lerp(_theme.Trim, Color.White, 0.6f))
            .Row(3, new(0, 0, 0.95f), arrow => arrow.Decal(Outline.Chevron(1.8f, 1.1f, 0.5f)))));

    /// <summary>A glowing grill that burns the player's robot each time it steps on.</summary>
    public void HotFloor(Vector3 spot, Vector2 size, float damage = 2)
    {
        OnFloor(spot, mesh => MachineArt.HotFloor(mesh, size));
        Hurt(_root.AddZone("Hot floor", spot + Vector3.Up * 0.15f, new(size.X - 0.3f, 0.3f, size.Y - 0.3f)), damage);
        Take(spot, new(size.X, 1, size.Y));
    }

    /// <summary>A saw arm that circles a hub. A robot gets past it by following it round.</summary>
    /// <param name="secondsPerTurn">Negative to turn anticlockwise.</param>
    public void Sweeper(Vector3 spot, float reach, float secondsPerTurn = 4, float damage = 2)
    {
        _scenery.Standing(spot).Within(spot, mesh => MachineArt.SweeperHub(mesh, reach));
        Obstacle("Hub", spot, new(1.1f, 1.2f, 1.1f));
        Take(spot, new(2 * reach, 1, 2 * reach));

        var arm = _root.AddChild("Sweeper", spot + Vector3.Up * 0.85f);
        arm.Add(new MeshRenderer(MachineArt.SweeperArm(reach), Materials.Metal));
        arm.Add(new Sweep { degreesPerSecond = 360 / secondsPerTurn });
        arm.AddHalo(Palette.EnemyOrange, 1.6f, new(0, 0, reach - 0.2f));
        Hurt(arm.AddZone("Saws", new(0, 0, reach / 2), new(0.4f, 0.5f, reach)), damage);
    }

    private static void Hurt(SceneObject zone, float damage) =>
        zone.Add(new DamageTrigger { damageAmount = damage, targetLayers = LayerMask.Of(Layers.Player) });

    /// <summary>Builds in a frame that lies on the floor at this spot, and slopes with it.</summary>
    private void OnFloor(Vector3 spot, Action<MeshBuilder> build)
    {
        var deck = _plan.FirmDeckAt(spot) ?? throw new ArgumentException($"There is no firm floor at {spot}.");
        _scenery.Ground(spot).Transformed(deck.Frame with { Translation = deck.FloorAt(spot) }, build);
    }

    private void Obstacle(string name, Vector3 spot, Vector3 size, float yaw = 0)
    {
        var box = _solids.AddBox(name, spot + Vector3.Up * (size.Y / 2), size, Quaternion.Euler(0, yaw, 0));
        _taken.Add(new Bounds(default, size / 2).Transformed(box.Matrix));
    }

    private void Take(Vector3 spot, Vector3 size) => _taken.Add(new(spot, size / 2));

    private static bool IsNear(List<Bounds> areas, Vector3 spot) =>
        areas.Exists(area => (Vector3.Clamp(spot, area.Min, area.Max) - spot).Flat.Length() < 1);
}
