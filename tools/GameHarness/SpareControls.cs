/*
 * Builds two controls as templates: a six-gear shift gate with a speed display, and a ring of
 * eight icon buttons. Both builders take a panel from Board, hang their parts on it, and add the
 * component they return only once its children are in place.
 */
using Brevant.Content;

namespace Brevant.Harness;

/// <summary>The controls that no screen of the game uses yet, each finished on a canvas of its own.</summary>
public static class SpareControls
{
    private const int SortOrder = 50;
    private const float Lane = 270, Throw = 230;

    private static readonly Sprite Ring = Sticker.Of(512, Sticker.Line(Sticker.Circle(50, 50, 40), Tone.Navy.Color, 5));

    public static Template<UiGear> Gear { get; } = new("Gear", root =>
    {
        var plate = Board(root, 960, 1160);
        var gates = plate.Box("GPositions").Sized(0).Centered(y: -110);
        // The wider, lighter shape goes down whole before the ink, so the ink covers the joints
        // and leaves a rim of (108 - 88) / 2 = 10. The added width carries the crossbar to the
        // outer edges of the side lanes, 270 + 54 from the middle.
        foreach (var (width, color) in new[] { (108, Tone.Blue.Color.Lighter(0.3f)), (88, Palette.Ink) })
        {
            gates.Stretched(Surfaces.Rounded).Tinted(color).Sized(2 * Lane + width, width);
            for (var lane = -1; lane <= 1; lane++)
                gates.Stretched(Surfaces.Rounded).Tinted(color).Sized(width, 2 * Throw + width).Centered(lane * Lane);
        }
        Gate(gates, 0, Vector2.Zero).Text("N", 56).Fill();
        for (var gear = 1; gear <= 6; gear++)
        {
            var side = gear % 2 == 1 ? 1 : -1;
            // Integer division pairs the gears into lanes: 1 and 2 give -1, 3 and 4 give 0, 5 and
            // 6 give 1. Gear 4 thus sits at (0, -230).
            Gate(gates, gear, new(((gear - 1) / 2 - 1) * Lane, side * Throw))
                .Text($"{gear}", 84).Sized(120).Centered(y: side * 130);
        }
        plate.Icon(Surfaces.JoystickKnob, 170).Named("ILever").Centered(y: -110);

        var display = plate.Well(560, 190).Named("IKmh").Top(56);
        display.Text("0", 130).Named("TKmh").Tinted(Palette.HeroCyan).Fill(30, 200, 10, 10).Alignment = new(1, 0.5f);
        display.Text("km/h", 56).Sized(160, 80).Right(30, y: -22);
        return plate.Object.Add(new UiGear());
    });

    /// <summary>A wheel of buttons round a hub.</summary>
    public static Template<RadialLayout> Wheel { get; } = new("Wheel", root =>
    {
        var plate = Board(root, 1000, 1020);
        // The ring's radius is 40 in 100, so at 825 wide it is 330, the same as fDistance below:
        // the line runs through the buttons' centres.
        plate.Icon(Ring, 825);
        plate.Icon(Icons.Chip, 260);
        var wheel = plate.Box("Wheel");
        Sprite[] icons = [Icons.Bolt, Icons.Heart, Icons.Coin, Icons.Star, Icons.Gift, Icons.Skin, Icons.Upgrade, Icons.Gear];
        foreach (var icon in icons)
            wheel.RoundButton(icon, Tone.Blue);
        // Eight buttons have seven gaps, and 315 / 7 is 45 degrees, an eighth of a turn. Another
        // number of icons needs another MaxAngle.
        return wheel.Object.Add(new RadialLayout { fDistance = 330, MaxAngle = 315, StartAngle = 90 });
    });

    private static UiImage Board(SceneObject root, float width, float height)
    {
        var screen = root.Screen(SortOrder);
        screen.Backdrop();
        return screen.Panel(width, height);
    }

    private static UiButton Gate(UiRect gates, int gear, Vector2 at) =>
        gates.Box($"{gear}").Sized(220).Centered(at.X, at.Y).Object.Add(new UiButton());
}
