namespace Brevant.Content;

/// <summary>Fills the air round a finished floor plan: towers beside the way, and clouds and machines far below.</summary>
internal sealed class Backdrop(Theme theme, FloorPlan plan, SceneryChunks scenery, RandomSource random)
{
    private const float TowerRadius = 2.4f;
    private const float CloudSpacing = 15;

    private readonly List<Vector3> _towers = [];

    public void Build()
    {
        foreach (var deck in plan.Decks.Where(deck => deck.Kind != DeckKind.Gap))
        {
            for (var z = -deck.Size.Y / 2 + 1; z < deck.Size.Y / 2; z += 3)
            {
                TryTower(deck, deck.West.Shifted(z + random.Range(-1f, 1f)));
                TryTower(deck, deck.East.Shifted(z + random.Range(-1f, 1f)));
            }
        }
        SeaOfClouds();
    }

    private void TryTower(Deck deck, Edge beside)
    {
        // Where a robot can fall, a tower stands too far off and too low to be taken for somewhere to land.
        var (gap, drop) = deck.HasRails ? (random.Range(0.7f, 2), random.Range(0.8f, 2.6f)) : (4, random.Range(4f, 6f));
        var at = beside.Point + beside.Outward * (TowerRadius + gap) + Vector3.Down * drop;
        var hidesFloor = !plan.IsClear(at, TowerRadius + 0.5f) || !plan.IsClear(at + Vector3.Forward * 3.5f, TowerRadius);
        if (hidesFloor || _towers.Exists(other => (other - at).Flat.Length() < 9))
            return;

        var shape = Outline.Regular(8, TowerRadius);
        scenery.Ground(at).Within(at, tower => tower
            .Paint(theme.Floor.Shaded(0.9f)).Decal(Outline.Inset(shape, 0.35f))
            .Paint(theme.Rim).Moulding(shape, [new(-0.1f, -0.55f), new(0, -0.45f), new(0, -0.1f), new(-0.1f, 0), new(-0.35f, 0)])
            .Paint(theme.Hull).Moulding(shape, [new(-1.2f, -2.4f), new(-0.1f, -1.3f), new(-0.1f, -0.55f)])
            .Paint(theme.Hull, below: theme.Cloud.Base).Moulding(shape, [new(-1.2f, -12), new(-1.2f, -2.4f)])
            .Add(theme.Landmarks[_towers.Count % theme.Landmarks.Length], turn: Turn.Yaw(random.Range(-30f, 30f))));
        Cloud(at + Vector3.Down * 12.5f, 2.3f);
        _towers.Add(at);
    }

    private void SeaOfClouds()
    {
        var (min, max) = (plan.Bounds.Min, plan.Bounds.Max);
        for (var z = min.Z - 8; z < max.Z + 45; z += CloudSpacing)
        {
            for (var x = min.X - 34; x < max.X + 40; x += CloudSpacing)
            {
                var at = new Vector3(x + random.Range(-5f, 5f), min.Y - random.Range(17f, 25f), z + random.Range(-5f, 5f));
                var draw = random.Value();
                if (draw < 0.14f)
                {
                    scenery.Ground(at).Add(theme.Colossus, at + Vector3.Up * 8, Turn.Yaw(random.Range(-40f, 40f)));
                    Cloud(at + new Vector3(0, -2, -1), 4.6f);
                }
                else if (draw < 0.7f)
                {
                    Cloud(at, random.Range(2.6f, 4.2f));
                }
            }
        }
    }

    private void Cloud(Vector3 at, float size) =>
        scenery.Ground(at).Add(Puffs, at, Turn.Yaw(random.Range(-35f, 35f) + 180 * random.Range(0, 2)), size);

    private Mesh Puffs => field ??= BuildPuffs();

    private Mesh BuildPuffs()
    {
        var mesh = new MeshBuilder();
        foreach (var (x, z, radius) in new[] { (0, 0.1f, 1), (-1, -0.15f, 0.7f), (0.95f, -0.2f, 0.75f), (1.65f, 0.05f, 0.45f) })
        {
            Vector2[] profile = [new(0.85f, -0.25f), new(1, 0.12f), new(0.85f, 0.5f), new(0.48f, 0.79f), new(0, 0.88f)];
            mesh.Glow(theme.Cloud.Top, 0.88f, below: theme.Cloud.Base)
                .Lathe(Array.ConvertAll(profile, point => point * radius), new(x, 0, z), sides: radius < 0.5f ? 8 : 12);
        }
        return mesh.Build();
    }
}
