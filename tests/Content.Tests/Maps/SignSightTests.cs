namespace Brevant.Content.Tests;

public class SignSightTests
{
    private static readonly Vector2[] Windows = [new(540, 960), new(1280, 720)];

    /// <summary>The plate's half size, and a little more for the rim of the words.</summary>
    private static readonly Vector3 PlateReach = new(3.3f, 0, 1.6f);

    private static readonly Vector3 WreckReach = new(1, 0, 1);

    /// <summary>Where the player stands to take a wreck over.</summary>
    private const float BesideAWreck = 3;

    /// <summary>
    /// A sign is read on the way in, and one about a wreck also from round that wreck, where the player takes it over.
    /// From there, neither the sign, until the player is past it, nor the wreck lies under a control.
    /// </summary>
    [Theory]
    [MemberData(nameof(CampaignTests.MapNames), MemberType = typeof(CampaignTests))]
    public void Signs_and_the_wrecks_that_they_speak_of_lie_clear_of_the_controls_where_they_are_read(string name)
    {
        var covered = new List<string>();
        foreach (var window in Windows)
        {
            using var game = CampaignTests.Open(name);
            game.World.Graphics.ScreenSize = window;
            game.Play();
            var (signsRead, wrecks, wrecksRead) = (0, 0, 0);
            foreach (var sign in game.Signs)
            {
                if (Read(game, sign, null, sign.Position + Vector3.Forward * -SignReading.StepsBefore, window, covered))
                    signsRead++;
                foreach (var wreck in game.WrecksBy(sign))
                {
                    wreck.robot.Kill();
                    game.Run(1);
                    var spotsRead = 0;
                    for (var turn = 0; turn < 8; turn++)
                    {
                        var spot = wreck.Position + Quaternion.Euler(0, 45 * turn, 0).Rotate(Vector3.Forward) * BesideAWreck;
                        if (Read(game, sign, wreck, spot, window, covered))
                            spotsRead++;
                    }
                    wrecks++;
                    if (spotsRead > 0)
                        wrecksRead++;
                }
            }

            // Each sign from where it is read, and each wreck from somewhere round it.
            Assert.Equal((game.Signs.Count, wrecks), (signsRead, wrecksRead));
        }
        Assert.Empty(covered);
    }

    /// <summary>False when the spot is off the floor, or the wreck cannot be taken from it, and nothing was looked at.</summary>
    private static bool Read(TestGame game, SceneObject sign, Enemy? wreck, Vector3 spot, Vector2 window, List<string> covered)
    {
        var level = LayerMask.Of(Layers.Default);
        if (!game.World.Physics.Raycast(spot + Vector3.Up * 2, Vector3.Down, 4, out _, level))
            return false;
        game.StandAt(spot);
        if (wreck is not null && !game.Hud.btCallToAction.IsShown)
            return false;
        var controls = new UiButton[]
        {
            game.Hud.bJump, game.Hud.bBack, game.Hud.weaponMenu.WeaponButton, game.Hud.btCallToAction.button,
            game.Hud.btDismount.button,
        }.Where(control => control.IsShown).ToList();
        var things = new List<(string What, Vector3 At, Rect Area)>();
        // Once past it, the player has read it.
        if (spot.Z < sign.Position.Z + PlateReach.Z)
            things.Add(("sign", sign.Position, Projected(sign.Position, PlateReach)));
        if (wreck is not null)
            things.Add(("wreck", wreck.Position, Projected(wreck.Position, WreckReach)));
        covered.AddRange(
            from thing in things
            from control in controls
            where thing.Area.Overlap(control.Rect.ScreenArea) is { Width: > 0, Height: > 0 }
            select $"{window}: the {thing.What} at {thing.At} under {control.Object.Parent!.Name}, seen from {spot}");
        return true;
    }

    private static Rect Projected(Vector3 center, Vector3 reach)
    {
        var camera = BVBehaviour.CAM.bvCamera;
        var corners = from x in new[] { -1, 1 }
                      from z in new[] { -1, 1 }
                      select camera.ToScreen(center + reach * new Vector3(x, 0, z)).AsVector2();
        return corners.Aggregate(Rect.Spanning(camera.ToScreen(center).AsVector2(), camera.ToScreen(center).AsVector2()),
            (area, corner) => Rect.Spanning(Vector2.Min(area.Min, corner), Vector2.Max(area.Max, corner)));
    }
}
