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
        var enemy = game.SpawnDummy(Enemies.Roller, x: -2, z: 6);
        game.Run(0.5f);

        game.TapButton("Weapon");
        game.Run(0.5f);

        var tray = game.Hud.weaponMenu.Object.FindAllInChildren<UiImage>().Single(image => image.Object.Name == "Panel").Rect.ScreenArea;
        var camera = BVBehaviour.CAM.bvCamera;
        foreach (var thing in new Behaviour[] { game.Robot, enemy })
        {
            foreach (var rise in new[] { -RobotScale.OriginHeight, 1f })
            {
                var spot = camera.ToScreen(thing.Position + Vector3.Up * rise).AsVector2();
                Assert.False(tray.Contains(spot), $"{thing.Object} at {spot} is under the chooser at {tray}.");
            }
        }
    }
}
