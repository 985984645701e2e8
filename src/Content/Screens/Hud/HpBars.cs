namespace Brevant.Content;

public static class HpBars
{
    private const float UnitsPerWorldUnit = 100;
    private const float Thickness = 32, Rim = 6;

    private static readonly Template Notch =
        new("Notch", static root => root.Part(0, 0).Object.Add(new UiImage { Sprite = Surfaces.Solid, Color = Palette.Ink }));

    /// <param name="height">Of the bar, above the robot's origin.</param>
    /// <param name="width">In world units; about 1.5 suits the hero.</param>
    public static HPBar Attach(SceneObject robot, float height, float width)
    {
        var root = robot.AddChild("HP bar", new(0, height, 0));
        root.Add(new BarPlace(robot, height));

        // Merely turned towards the camera, a bar near the edge of so wide a view would lean.
        var canvas = root.AddChild("Canvas")
            .WorldCanvas(CanvasSpace.OverWorld, new(width * UnitsPerWorldUnit, Thickness), width, facesCamera: true);
        canvas.Object.Add(new UiImage { Sprite = Surfaces.Rounded, Color = Palette.Ink, BorderScale = 0.22f });
        var fill = canvas.Stretched(ScreenArt.Sheen).Tinted(Palette.EnemyRed).Fill(Rim);
        var notches = canvas.Box("Notches").Fill(Rim).Object;
        var bar = root.Add(new HPBar
        {
            fillImage = fill,
            pfSeparator = Notch,
            separatorParent = notches,
            lookAt = root.Add(new LookAtConstraint { RotationOffset = Quaternion.Euler(0, 180, 0) }),
            playerColor = Palette.HeroCyan.Lighter(0.15f),
            allyColor = Palette.HeroWhite,
            enemyColor = Color.Hex(0xFF4A3D),
        });
        notches.Add(new NotchRuler(bar));
        return bar;
    }
}
