namespace Brevant.Content.Tests;

/// <summary>
/// Between two fixed things that stand in a map, such as a stack of cargo and a rail, there is either no room at all or
/// room for the hero: a gap that shows the floor through it but is narrower than the robot draws a player in, and holds
/// the robot fast between its sides for as long as the key is held.
/// </summary>
public class CreviceTests
{
    /// <summary>A gap narrower than this share of the hero's width looks shut, and no player steers into it.</summary>
    private const float LooksShut = 0.6f;

    /// <summary>Besides the robot's own width, what it takes to go through without scraping both sides.</summary>
    private const float Clearance = 0.1f;

    /// <summary>Enough turns of finding the nearest point of each in turn for two boxes to settle on their gap.</summary>
    private const int Settling = 40;

    private static readonly string[] Upright = ["Cargo", "Wall", "Pillar", "Pylon", "Fence"];

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void No_gap_between_fixed_things_is_open_to_the_eye_but_too_narrow_for_the_hero(string name)
    {
        using var game = new TestGame(maps: [Campaign.Maps.Single(map => map.Name == name)]);
        game.Play();
        var width = 2 * game.Robot.Get<CapsuleCollider>().Radius;
        var solids = game.Game.map.Object.FindAllInChildren<BoxCollider>()
            .Where(box => box.Body is null && !box.IsTrigger && Upright.Contains(box.Object.Name))
            .ToList();

        var crevices = new List<string>();
        for (var i = 0; i < solids.Count; i++)
        {
            for (var j = i + 1; j < solids.Count; j++)
            {
                var (a, b) = (solids[i], solids[j]);
                if (a.Object.Name == "Fence" && b.Object.Name == "Fence")
                    continue;
                var (gap, at) = Gap(a, b);
                if (gap > LooksShut * width && gap < width + Clearance)
                    crevices.Add($"{a.Object.Name} at {a.Object.Position} and {b.Object.Name} at {b.Object.Position}: {gap:0.00} wide at {at}");
            }
        }
        Assert.True(crevices.Count == 0, $"Narrower than the hero ({width:0.00}):\n" + string.Join("\n", crevices));
    }

    /// <summary>The shortest way between two convex solids, found by going to the nearest point of each in turn.</summary>
    private static (float Gap, Vector3 At) Gap(Collider a, Collider b)
    {
        var onB = b.ClosestPoint(a.Object.Position);
        var onA = a.ClosestPoint(onB);
        for (var turn = 0; turn < Settling; turn++)
        {
            onB = b.ClosestPoint(onA);
            onA = a.ClosestPoint(onB);
        }
        return (Vector3.Distance(onA, onB), (onA + onB) / 2);
    }
}
