namespace Brevant.Content;

/// <summary>Fills the air round a finished floor plan: towers beside the way, and clouds and machines far below.</summary>
internal sealed class Backdrop(Theme theme, FloorPlan plan, SceneryChunks scenery, RandomSource random)
{
    private const float CloudSpacing = 14;
    private const float TowerSpacing = 12;

    private readonly List<Vector3> _towers = [];

    /// <param name="centrepieces">Where the map wants the theme's huge machine close by. Towers keep away from these.</param>
    public void Build(List<Vector3> centrepieces)
    {
        foreach (var top in centrepieces)
        {
            scenery.AddCopy(theme.Colossus, top, yaw: 0);
            Cloud(top + new Vector3(0, -10, -1), 4.6f);
            _towers.Add(top);
        }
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
        const float radius = SkyArt.TowerRadius;

        // Where a robot can fall, a tower stands too far off and too low to be taken for somewhere to land.
        var (gap, drop) = deck.HasRails ? (random.Range(0.7f, 2), random.Range(0.8f, 2.6f)) : (4, random.Range(4f, 6f));
        var at = beside.Point + beside.Outward * (radius + gap) + Vector3.Down * drop;
        var hidesFloor = !plan.IsClear(at, radius + 0.5f) || !plan.IsClear(at + Vector3.Forward * 3.5f, radius);
        if (hidesFloor || _towers.Exists(other => (other - at).Flat.Length() < TowerSpacing))
            return;

        scenery.AddCopy(theme.Towers[_towers.Count % theme.Towers.Length], at, random.Range(-30f, 30f));
        Cloud(at + Vector3.Down * SkyArt.TowerDepth, 2.1f);
        _towers.Add(at);
    }

    private void SeaOfClouds()
    {
        var (min, max) = (plan.Bounds.Min, plan.Bounds.Max);
        for (var z = min.Z - 8; z < max.Z + 50; z += CloudSpacing)
        {
            for (var x = min.X - 48; x < max.X + 55; x += CloudSpacing)
            {
                var at = new Vector3(x + random.Range(-4f, 4f), min.Y - random.Range(19f, 28f), z + random.Range(-4f, 4f));
                var draw = random.Value();
                if (draw < 0.08f && z > min.Z + 22)
                {
                    scenery.AddCopy(theme.Colossus, at + Vector3.Up * 8, random.Range(-40f, 40f));
                    Cloud(at + new Vector3(0, -2, -1), 4.6f);
                }
                else if (draw < 0.6f)
                {
                    Cloud(at, random.Range(2.2f, 3.8f));
                }
            }
        }
    }

    private void Cloud(Vector3 at, float size) =>
        scenery.AddCopy(theme.CloudMesh, at, random.Range(-35f, 35f) + 180 * random.Range(0, 2), size);
}
