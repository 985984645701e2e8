namespace Brevant.Content;

/// <summary>The controls keep to the corners, so that a drag can start anywhere else.</summary>
internal static class HudScreen
{
    private const float Margin = 56, WeaponButtonSize = 240, PromptsFromTheSide = 400;

    /// <summary>Its label hangs below it into the margin, so that a wreck just below the robot keeps clear of its top.</summary>
    private const float PossessMargin = 26;

    /// <summary>What is left of the narrowest screen's width beside the weapon button.</summary>
    private const float TrayWidth = 890;

    public static MenuGame Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Main);
        screen.LevelPlate();
        screen.CoinCounter();
        // Beside the jump button, below the robot: a wreck beside the robot would lie under it anywhere higher.
        var possess = Prompt(screen.Box("Possess").BottomRight(PromptsFromTheSide, PossessMargin), "Take over", Icons.Bolt);
        KeyHint(possess.button, Key.E);
        return root.Add(new MenuGame
        {
            uiJoystick = Joystick(root.AddChild("Joystick")),
            bBack = screen.IconButton(Icons.Home, Tone.Navy, 150).Named("Back").TopLeft(40, 40),
            bJump = screen.RoundButton(Icons.Jump, Tone.Navy, 270).Named("Jump").BottomRight(Margin, Margin),
            btCallToAction = possess,
            // A turret stands still, so nothing beside it needs the room; and a wreck in its reach keeps its own prompt.
            btDismount = Prompt(screen.Box("Dismount").BottomRight(Margin, PromptsFromTheSide), "Hop out", Icons.Dismount),
            weaponMenu = WeaponPicker(screen),
        });
    }

    private static UiJoystick Joystick(SceneObject root)
    {
        // The knob's reach follows the screen's height alone, and so must the ring.
        var canvas = root.Add(new UiCanvas { SortOrder = ScreenOrder.Joystick, Match = 1 });
        var ring = canvas.Icon(Surfaces.JoystickRing, 2 * UiJoystick.MAX_DISTANCE + 70);
        return root.Add(new UiJoystick { iBg = ring, iPoint = ring.Icon(Surfaces.JoystickKnob, 200) });
    }

    private static BtCallToAction Prompt(UiRect place, string phrase, Sprite icon)
    {
        place.Sized(290).Hidden();
        place.Icon(ScreenArt.Ring, 290).Tinted(Palette.HeroCyan).Moving(Motions.Ripple);
        var button = place.RoundButton(icon, Tone.Cyan, 290);
        button.Label(phrase, 56).Sized(340, 72).Bottom(-14);
        return place.Object.Add(new BtCallToAction { button = button });
    }

    /// <summary>Names the key as the player's keyboard prints it.</summary>
    private static void KeyHint(UiButton button, Key key) =>
        button.Stretched(Tone.White.Button()).Named("Key").Sized(104, 112).TopLeft(-10, -14)
            .Caption(() => KeyLegends.Of(key), 60).Inked().Fill(8, 8, 10, 8 + Tone.Lip);

    private static WeaponMenu WeaponPicker(UiRect screen)
    {
        var dimmer = screen.Stretched(Surfaces.Solid).Named("Weapons").Tinted(Palette.Ink.WithAlpha(0));
        var menu = dimmer.Fill(0, 0, 0, -Kit.BannerHeight).Box("Above the banner").Fill(0, 0, 0, Kit.BannerHeight);

        // Grows out of the corner where its button is, and lies low beside it, over the buttons to its right: the robot
        // stands above it and what it fights further up, and in a slowed fight they are what the player wants to watch.
        var panel = menu.Box("Panel");
        panel.Pivot = Vector2.Zero;
        var beside = panel.Fill().Box("Beside").Fill().Object.Add(new UiButton());
        var tray = panel.Panel(TrayWidth, 470).BottomLeft(Margin + WeaponButtonSize + 24, Margin);
        tray.Label("Choose your weapon", 60).Top(36);
        var slots = tray.Row(spacing: 16).Sized(0, 270).Bottom(60);
        slots.MatchesTextSizes = true;
        foreach (var (id, line) in Arsenal.Lines.Index())
        {
            var slot = slots.Box(line.Title).Sized(250, 270).AsButton(Tone.White);
            slot.Icon(line.Levels[0].Icon, 180).Top(10);
            slot.Label(line.Title, 48).Inked().Sized(220, 60).Bottom(30);
            slot.Icon(Icons.Check, 110).TopRight(-8, -18)
                .SeenWhile(() => BVBehaviour.PLAYER.currentPlayerRobot?.weaponController.CustomId == id);
        }

        var current = menu.IconButton(null, Tone.White, WeaponButtonSize).Named("Weapon").BottomLeft(Margin, Margin);
        current.Icon(Icons.Retry, 92).TopRight(-22, -26);
        return dimmer.Object.Add(new WeaponMenu(current, beside, panel.Object, slots.Object));
    }
}
