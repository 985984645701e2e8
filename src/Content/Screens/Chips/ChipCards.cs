/*
 * Builds the chips screen's repeated pieces as templates, each of which lays out a card and stores
 * the images and texts that change in the component it returns. The pictures start without a
 * sprite or a tier colour and the texts empty. ChipPicture, BodyPicture and Figures are shared
 * with ChipsScreen, so that a chip or a body is laid out alike on a card and in the larger frames
 * there.
 */
namespace Brevant.Content;

/// <summary>The pieces that the chips screen makes many of, and the pictures that they share.</summary>
internal static class ChipCards
{
    public const float SlotSide = 250;

    public static readonly Template<ChipSlot> Slot = new("Chip slot", root =>
    {
        var button = root.Part(SlotSide, SlotSide).AsButton(Tone.Navy);
        var (casing, icon) = ChipPicture(button.Box().Fill(14, 14, 8, 8 + Tone.Lip));
        // Added after the chip's picture, so that it covers the picture for as long as it is
        // shown.
        var locked = button.Stretched(Tone.Purple.Button()).Named("Locked").Fill();
        locked.Icon(Icons.Lock, 150).Centered(y: 12);
        locked.AdBadge().TopRight(-14, -30);
        return root.Add(new ChipSlot { reward = locked.Object, iTier = casing, iChip = icon });
    });

    public static readonly Template<Chip> ChipCard = new("Chip card", root =>
    {
        // The inventory's grid has cells of this same size, so change both together.
        var button = root.Part(234, 304).AsButton(Tone.White);
        var (casing, icon) = ChipPicture(button.Box().Sized(190).Top(20));
        var count = button.Text("", 52).Bottom(26).Wide(12).Inked();
        return root.Add(new Chip { iconTier = casing, iconChip = icon, tCount = count });
    });

    public static readonly Template<Body> BodyCard = new("Body card", root =>
    {
        var button = root.Part(320, 400).AsButton(Tone.Navy);
        var (hp, attack) = Figures(button.Box().Sized(250, 124).Bottom(36), 50);
        return root.Add(new Body { iTier = BodyPicture(button, 240).Top(12), tHp = hp, tAtk = attack });
    });

    public static readonly Template<UiText> RecapLine =
        new("Effect", root => root.Part(940, 72).Text("", 54).AlignedLeft().Fill());

    /// <summary>A casing that fills the frame, and the icon on it.</summary>
    public static (UiImage Casing, UiImage Icon) ChipPicture(Component frame)
    {
        var (casing, icon) = (frame.Icon(null).Fill(), frame.Icon(null));
        // These are shares of the frame, not units, so the icon keeps its place on the casing
        // whether the frame is 190 wide, as on a card, or 250, as in the equipper.
        var (middle, half) = (new Vector2(0.5f, 0.5f + ChipArt.IconRise), new Vector2(ChipArt.IconShare / 2));
        icon.Rect.Span(middle - half, middle + half);
        return (casing, icon);
    }

    /// <summary>Hands back the armour, which takes the tier's colour.</summary>
    public static UiImage BodyPicture(Component parent, float side)
    {
        var armour = parent.Icon(ChipArt.Armour, side);
        // A child of the armour, so that whoever places the armour moves both.
        armour.Icon(ChipArt.Wearer).Fill();
        return armour;
    }

    /// <summary>A body's two figures, one over the other.</summary>
    public static (UiText Hp, UiText Attack) Figures(Component frame, float size)
    {
        var (hp, attack) = (frame.Text("", size).Top().Wide(), frame.Text("", size).Bottom().Wide());
        (hp.Icon, attack.Icon) = (Icons.Heart, ChipIcons.Blade);
        return (hp, attack);
    }
}
