using Brevant.Velmora;

namespace Brevant.Content.Tests;

/// <summary>
/// What the player must read or find in the world, as the camera shows it from where the player stands, against what the
/// screen draws over the world: the controls, the row of the level and the coins, the banner's tips and the robot's bar.
/// </summary>
public class SignSightTests
{
    private static readonly Vector2[] Windows = [new(540, 960), new(1280, 720)];

    /// <summary>Half the plate's depth: once past its middle, the player has read it.</summary>
    private const float PlateHalfDepth = 1.5f;

    private static readonly Vector3 WreckReach = new(1, 0, 1);

    /// <summary>To the rim of a floor button.</summary>
    private static readonly Vector3 ButtonReach = new(1.25f, 0, 1.25f);

    /// <summary>Short of the sign's middle, where the player walks up to it and reads it: from afar, nearer, at its near edge.</summary>
    private static readonly float[] OnTheWayIn = [SignReading.StepsBefore, 3, PlateHalfDepth];

    /// <summary>Short of a letter, which lies just above the floor under it.</summary>
    private const float LetterClearance = 0.05f;

    /// <summary>Where the player stands to take a wreck over.</summary>
    private const float BesideAWreck = 3;

    /// <summary>How far before the edge a player waits for a shuttle, or stops to take a jump.</summary>
    private const float WaitingRoom = 1.5f;

    /// <summary>The spots of that strip that the player is put on: either end and the middle.</summary>
    private const int WaitingSpotsAlong = 3;

    public static TheoryData<string, string> MapsAndLanguages
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var map in Campaign.Maps)
            {
                foreach (var language in Language.All)
                    cases.Add(map.Name, language.Code);
            }
            return cases;
        }
    }

    /// <summary>
    /// A sign is read on the way in, up to its near edge; one before the berth of a shuttle or a jump also where the player
    /// waits at that edge, with the sign behind the robot; and one about a wreck also from round that wreck, where the player
    /// takes it over.
    /// From there, the letters of the sign, as they are drawn, lie whole in the window, nothing solid stands between the
    /// camera and them, and neither they nor the wreck lie under what the screen draws over the world.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapsAndLanguages))]
    public void Signs_and_the_wrecks_that_they_speak_of_lie_clear_of_the_controls_and_the_robot_s_bar_where_they_are_read(
        string name, string language)
    {
        var covered = new List<string>();
        foreach (var window in Windows)
        {
            using var game = CampaignTests.Open(name);
            game.World.Graphics.ScreenSize = window;
            BVManager.instance.i18nManager.SetLanguage(language);
            game.Play();
            var (signsRead, waits, waitsRead, wrecks, wrecksRead) = (0, 0, 0, 0, 0);
            foreach (var sign in game.Signs)
            {
                if (OnTheWayIn.Count(steps => Read(game, sign, null, sign.Position + Vector3.Forward * -steps, window, covered)) > 0)
                    signsRead++;
                foreach (var spot in WaitingSpots(game, sign))
                {
                    waits++;
                    if (Read(game, sign, null, spot, window, covered))
                        waitsRead++;
                }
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

            // Each sign from where it is read and from every spot where it is waited by, and each wreck from somewhere round it.
            Assert.Equal((game.Signs.Count, waits, wrecks), (signsRead, waitsRead, wrecksRead));
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>A player who has stepped on one button of a group looks for the others, which the controls must not hide.</summary>
    [Theory]
    [MemberData(nameof(CampaignTests.MapNames), MemberType = typeof(CampaignTests))]
    public void From_each_button_of_a_group_the_others_lie_clear_of_the_controls(string name)
    {
        var covered = new List<string>();
        foreach (var window in Windows)
        {
            using var game = CampaignTests.Open(name);
            game.World.Graphics.ScreenSize = window;
            game.Play();
            foreach (var button in game.Game.map.Object.FindAllInChildren<Activator>().Where(button => button.associatedButtons.Length > 0))
            {
                game.StandAt(button.Position);
                var over = Overlays(game);
                covered.AddRange(
                    from other in button.associatedButtons
                    let area = Projected(other.Position, ButtonReach)
                    from overlay in over
                    where overlay.Areas.Any(part => part.Overlap(area) is { Width: > 0, Height: > 0 })
                    select $"{window}: the button at {other.Position} under {overlay.What}, seen from the one at {button.Position}");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>Where the player waits at the edge ahead of the sign, and back from there to <see cref="WaitingRoom"/>.</summary>
    private static List<Vector3> WaitingSpots(TestGame game, SceneObject sign)
    {
        if (game.AtTheEdgeAhead(sign) is not { } atTheEdge)
            return [];
        var back = WaitingRoom - SignReading.ShortOfTheEdge;
        return [.. Enumerable.Range(0, WaitingSpotsAlong)
            .Select(step => atTheEdge - Vector3.Forward * (back * step / (WaitingSpotsAlong - 1)))];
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
        var controls = Overlays(game);
        // The robot's bar must keep off the words; beside a wreck, it may well lie on the wreck.
        var bar = ("the robot's bar", WorldQuads(game.Robot.Object.FindInChildren<HPBar>()!.FindInChildren<UiCanvas>()!, overWorld: true));
        var things = new List<(string What, List<Rect> Areas, List<(string What, List<Rect> Areas)> Over)>();
        if (wreck is null || spot.Z < sign.Position.Z + PlateHalfDepth)
        {
            var words = string.Join(" / ", sign.FindAllInChildren<UiText>().Select(text => text.Text));
            var letters = Letters(sign);
            things.Add(($"\"{words}\"", letters, [.. controls, bar]));
            if (!letters.All(letter => Vector2.GreaterThanOrEqualAll(letter.Min, Vector2.Zero)
                && Vector2.LessThanOrEqualAll(letter.Max, window)))
                covered.Add($"{window}: \"{words}\" off the window's edge, seen from {spot}");
            covered.AddRange(HiddenLetters(game, sign).Distinct().Select(what => $"{window}: \"{words}\" behind the {what}, seen from {spot}"));
        }
        if (wreck is not null)
            things.Add(($"wreck at {wreck.Position}", [Projected(wreck.Position, WreckReach)], controls));
        covered.AddRange(
            from thing in things
            from overlay in thing.Over
            where thing.Areas.Any(area => overlay.Areas.Any(part => part.Overlap(area) is { Width: > 1, Height: > 1 }))
            select $"{window}: {thing.What} under {overlay.What}, seen from {spot}");
        return true;
    }

    /// <summary>The controls, the row of the level and the coins, and the banner's tips, each as the renderer gets it.</summary>
    private static List<(string What, List<Rect> Areas)> Overlays(TestGame game)
    {
        var hud = game.Hud;
        var parts = new List<SceneObject>
        {
            hud.bJump.Object, hud.bBack.Object, hud.weaponMenu.WeaponButton.Object, hud.btCallToAction.button.Object,
            hud.btDismount.button.Object, game.World.Scenes.FindFirst<BannerView>()!.Plate.Object,
        };
        parts.AddRange(hud.Object.FindAllInChildren<UiRect>().Where(part => part.Object.Name is "Level" or "Coin counter").Select(part => part.Object));
        return [.. parts
            .Select(part => (What: part.Name, Areas: part.FindAllInChildren<UiGraphic>().SelectMany(game.World.Ui.DrawnAreas).ToList()))
            .Where(overlay => overlay.Areas.Count > 0)];
    }

    /// <summary>What stands between the camera and a letter of the sign, such as cargo set on the plate, by its name.</summary>
    private static IEnumerable<string> HiddenLetters(TestGame game, SceneObject sign)
    {
        var camera = BVBehaviour.CAM.bvCamera;
        foreach (var quad in Quads(sign.Get<UiCanvas>(), overWorld: false))
        {
            var towards = quad.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / quad.Length - camera.Position;
            if (game.World.Physics.Raycast(
                camera.Position, towards, towards.Length() - LetterClearance, out var hit, LayerMask.Of(Layers.Default), hitTriggers: false))
                yield return hit.Object.Name;
        }
    }

    /// <summary>Each letter of the sign, as the camera shows it.</summary>
    private static List<Rect> Letters(SceneObject sign) => WorldQuads(sign.Get<UiCanvas>(), overWorld: false);

    private static List<Rect> WorldQuads(UiCanvas canvas, bool overWorld)
    {
        var camera = BVBehaviour.CAM.bvCamera;
        return [.. Quads(canvas, overWorld)
            .Select(quad => quad.Select(corner => camera.ToScreen(corner).AsVector2()).ToList())
            .Select(corners => Rect.Spanning(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)))];
    }

    /// <summary>The corners in the world of each quad that the canvas draws, either in the world or over it.</summary>
    private static Vector3[][] Quads(UiCanvas canvas, bool overWorld)
    {
        var drawn = new QuadLayers();
        canvas.AddQuads(drawn, BVBehaviour.CAM.bvCamera);
        return (overWorld ? drawn.OverWorld : drawn.InWorld).Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4).ToArray();
    }

    private static Rect Projected(Vector3 center, Vector3 reach)
    {
        var camera = BVBehaviour.CAM.bvCamera;
        var corners = (from x in new[] { -1, 1 }
                       from z in new[] { -1, 1 }
                       select camera.ToScreen(center + reach * new Vector3(x, 0, z)).AsVector2()).ToList();
        return Rect.Spanning(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
