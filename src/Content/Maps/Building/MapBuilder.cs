namespace Brevant.Content;

/// <summary>
/// Turns a short description into a map. Decks are joined edge to edge, and rails open wherever two of them touch. The
/// hero starts in the middle of the first deck; the kill zone, respawn points and scenery are added unasked.
/// </summary>
public sealed partial class MapBuilder
{
    private const float FallToDeath = 6;

    private readonly Theme _theme;
    private readonly RandomSource _random;
    private readonly SceneObject _root;
    private readonly SceneObject _solids;
    private readonly SceneObject _fences;
    private readonly SceneryChunks _scenery;
    private readonly DeckArt _art;
    private readonly FloorPlan _plan = new();
    private readonly List<Vector3> _lamps = [];
    private readonly List<Vector3> _centrepieces = [];
    private Vector3? _spawn;

    private MapBuilder(SceneObject root, Theme theme)
    {
        _root = root;
        _theme = theme;
        _random = new RandomSource(root.Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        _solids = root.AddChild("Solids");
        _fences = root.AddChild("Fences");
        _scenery = new SceneryChunks(root.AddChild("Scenery"));
        _art = new DeckArt(theme, _random);
    }

    /// <param name="name">Also seeds the dressing, so that a map looks the same on every visit.</param>
    public static SceneAsset Level(string name, Theme theme, Action<MapBuilder> describe) =>
        Describe(name, theme, describe, (spawn, respawns) => new Map { spawnPoint = spawn, respawnPointsParent = respawns });

    /// <summary>A map on which the hero aims at any distance, seen from further back.</summary>
    public static SceneAsset BossLevel(string name, Theme theme, Vector3 cameraOffset, Action<MapBuilder> describe) => Describe(
        name,
        theme,
        map =>
        {
            map._root.AddChild("Camera offset").Add(new SetVCamOffsetAtAwake { followOffset = cameraOffset });
            describe(map);
        },
        (spawn, respawns) => new BossMap { spawnPoint = spawn, respawnPointsParent = respawns });

    /// <summary>Starts the hero here rather than in the middle of the first deck.</summary>
    public void Spawn(Vector3 spot) => _spawn = spot;

    private static SceneAsset Describe(
        string name, Theme theme, Action<MapBuilder> describe, Func<SceneObject, SceneObject, Map> newMap) => new(name, scene =>
    {
        var map = new MapBuilder(scene.Add(name), theme);
        describe(map);
        map.Finish(newMap);
    });

    private static Vector3 RobotOver(Vector3 spot) => spot + Vector3.Up * RobotScale.OriginHeight;

    private void Finish(Func<SceneObject, SceneObject, Map> newMap)
    {
        if (!_plan.Decks.Any(deck => deck.Kind == DeckKind.Exit))
            throw new InvalidOperationException($"{_root.Name} has no exit.");

        foreach (var deck in _plan.Decks.Where(deck => deck.IsFirm))
            BuildFirmDeck(deck);
        _cables.ForEach(LayCable);
        new Backdrop(_theme, _plan, _scenery, _random).Build(_centrepieces);
        _scenery.Finish();

        var bounds = _plan.Bounds;
        var below = bounds.Center with { Y = bounds.Min.Y - FallToDeath - 10 };
        _root.AddZone("Kill zone", below, bounds.Size.Flat + new Vector3(200, 20, 200)).Add(new KillZone());

        var spawn = _spawn ?? _plan.Decks[0].Center;
        var respawns = _root.AddChild("Respawn points");
        foreach (var spot in RespawnSpots().DefaultIfEmpty(spawn))
            respawns.AddChild("Respawn point", RobotOver(spot));

        // Turned to the camera, so that the home screen shows the hero's face.
        _root.Add(newMap(_root.AddChild("Spawn point", RobotOver(spawn), Quaternion.Euler(0, 165, 0)), respawns));
        _root.Add(_plan);
        _root.Add(_theme.NewAtmosphere());
        _solids.Add(new NavSurface());
    }

    /// <summary>
    /// The middle of each platform and a step inside each of its openings, so that the nearest one is on the same side of
    /// a door. None lies before a jump: a hero who respawns has taken a wreck, and can no longer jump. None lies
    /// on an outpost that no way leads off.
    /// </summary>
    private IEnumerable<Vector3> RespawnSpots() =>
        from deck in _plan.Decks.Reverse().TakeWhile(deck => !deck.NeedsJump).Reverse()
        where deck.Kind is DeckKind.Platform or DeckKind.Arena && _plan.RimOf(deck).Exists(stretch => stretch.IsOpen)
        from offset in _plan.RimOf(deck).Where(stretch => stretch.IsOpen)
            .Select(opening => opening.Middle.Point - opening.Middle.Outward * 2.2f).Append(Vector3.Zero)
        let spot = deck.Center + offset
        where deck.Covers(spot, margin: 1.5f) && !IsNear(_taken, spot)
        select spot;
}
