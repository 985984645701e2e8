/*
 * Plays a real game at several window sizes and checks that parts of the interface do not hide
 * each other or the fighters. Each test sets the screen size, brings the game to the moment in
 * question, and compares rectangles in screen pixels. World things get there through the game
 * camera: a robot as projected points, a health bar as the box around the quads it draws. Overlaps
 * are gathered in a list before the assertion, so one failure names all of them.
 */
namespace Brevant.Content.Tests;

public class HudLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    public void The_open_weapon_chooser_leaves_the_robot_and_what_it_fights_in_view(int width, int height)
    {
        using var game = new TestGame();
        game.World.Graphics.ScreenSize = new(width, height);
        game.Play();
        // The enemy stands ahead and to one side, so the view is checked for a target as well as
        // for the hero.
        var enemy = game.SpawnDummy(Enemies.Roller, x: -2, z: 6);
        game.Run(0.5f);

        game.TapButton("Weapon");
        game.Run(0.5f);

        var tray = game.Hud.weaponMenu.Object.FindAllInChildren<UiImage>().Single(image => image.Object.Name == "Panel").Rect.ScreenArea;
        var camera = BVBehaviour.CAM.bvCamera;
        foreach (var thing in new Behaviour[] { game.Robot, enemy })
        {
            // A robot's position is its origin, not its feet: going down by OriginHeight gives the
            // feet, and 1 up gives a point on the upper body.
            foreach (var rise in new[] { -RobotScale.OriginHeight, 1f })
            {
                var spot = camera.ToScreen(thing.Position + Vector3.Up * rise).AsVector2();
                Assert.False(tray.Contains(spot), $"{thing.Object} at {spot} is under the chooser at {tray}.");
            }
        }
    }

    /// <summary>The offer stands under the hero's feet at home, where the robot wears its bar, before a card is taken and after.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_offer_cards_leave_the_waiting_robot_s_bar_in_view_taken_or_not(int width, int height)
    {
        // The game is started from a level 2 save because the test needs bonus cards on offer; the
        // check on the cards below fails if there are none.
        using var game = new TestGame(TestGame.SaveAtLevel(2), maps: [TestMaps.Flat("First"), TestMaps.Flat("Second")]);
        game.World.Graphics.ScreenSize = new(width, height);
        game.Run(0.5f);
        var cards = game.Home.bonusMenu.bonusBtn;
        Assert.NotEmpty(cards);
        var bar = game.Robot.Object.FindInChildren<HPBar>()!.FindInChildren<UiCanvas>()!;
        var camera = BVBehaviour.CAM.bvCamera;

        var under = new List<string>();
        // The order matters: the offered cards are measured first, since tapping them changes them
        // for good.
        foreach (var taken in new[] { false, true })
        {
            if (taken)
                Array.ForEach(cards, card => game.TapForAd(card.bActivate));
            game.Run(0.5f);
            var drawn = new QuadLayers();
            bar.AddQuads(drawn, camera);
            // The bar lies in the world, so its area is found from the vertices it really draws.
            // The check for corners comes first because Aggregate without a seed throws on an
            // empty list.
            var corners = drawn.OverWorld.Vertices.ToArray().Select(vertex => camera.ToScreen(vertex.Position).AsVector2()).ToList();
            Assert.NotEmpty(corners);
            var area = Rect.Spanning(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            under.AddRange(
                from card in cards
                from part in card.Object.FindAllInChildren<UiGraphic>()
                from drawnArea in game.World.Ui.DrawnAreas(part)
                where drawnArea.Overlap(area) is { Width: > 0, Height: > 0 }
                select $"{(taken ? "taken" : "offered")}: {part.Object.Name} at {drawnArea} over the bar at {area}");
        }
        Assert.True(under.Count == 0, string.Join("\n", under));
    }

    /// <summary>The giant fills the view as the robot closes in, and its bar is the highest thing over the world.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_boss_s_bar_keeps_below_the_level_and_the_coins_wherever_the_boss_stands(int width, int height)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        game.World.Graphics.ScreenSize = new(width, height);
        game.Play();
        var boss = game.SpawnDummy(Enemies.Titan);
        var bar = boss.Object.FindInChildren<HPBar>()!.FindInChildren<UiCanvas>()!;
        // Single fails the test if either part is renamed or appears twice, so the check cannot
        // quietly lose its subject.
        var topRow = new[] { "Level", "Coin counter" }
            .Select(name => game.Hud.Object.FindAllInChildren<UiRect>().Single(part => part.Object.Name == name).ScreenArea).ToList();
        var camera = BVBehaviour.CAM.bvCamera;

        var (shown, under) = (0, new List<string>());
        for (var ahead = 4f; ahead <= 20; ahead += 1)
        {
            // The place is worked out from the robot's current position at each step, so the
            // distance holds even if the robot has moved.
            boss.Object.Position = game.Robot.Position with { Z = game.Robot.Position.Z + ahead };
            game.Run(0.1f);
            var drawn = new QuadLayers();
            bar.AddQuads(drawn, camera);
            var corners = drawn.OverWorld.Vertices.ToArray().Select(vertex => camera.ToScreen(vertex.Position).AsVector2()).ToList();
            var area = Rect.Spanning(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // Y grows upwards, so this bar sticks out over the top edge. Such a place is not
            // judged, only left out of the count.
            if (area.Max.Y > height)
                continue;
            shown++;
            under.AddRange(topRow.Where(part => part.Overlap(area) is { Width: > 0, Height: > 0 }).Select(_ => $"{ahead} ahead: {area}"));
        }

        // Of the 17 distances from 4 to 20, at least six must show the whole bar; otherwise the
        // loop could pass by skipping nearly everything.
        Assert.True(shown > 5, $"The bar was seen {shown} times.");
        Assert.Empty(under);
    }
}
