namespace Brevant.Content;

/// <summary>The colours, behind their lock, above the super skins.</summary>
internal static class SkinsPage
{
    private const float Heading = 80, ColorsHeight = 600;

    private static readonly Template<CustomizeButton> Card = new("Skin card", BuildCard);

    public static SkinsMenu Build(UiRect page, UiRect body)
    {
        body.Label("Colors", 56).AlignedLeft().TopLeft(16, 4);
        var colors = body.List(0, ColorsHeight).Top(Heading).Wide();
        body.Label("Super skins", 56).Tinted(Palette.Gold).AlignedLeft().TopLeft(16, Heading + ColorsHeight + 14);
        var supers = body.List(0, 0).Fill(0, 0, 2 * Heading + ColorsHeight + 10, 0);

        return page.Object.Add(new SkinsMenu(
            colors.Scroller().ScrollingGrid(238, 262, spacing: 16).Fitted(columns: 4).Object,
            supers.Scroller().ScrollingGrid(492, 380, spacing: 16).Fitted(columns: 2).Object,
            Card,
            colors.Scroller().Scrollbar!,
            supers.Scroller().Scrollbar!,
            ColorLock(body.Box("Color lock").Sized(0, ColorsHeight).Top(Heading).Wide())));
    }

    private static UiButton ColorLock(UiRect cover)
    {
        cover.Stretched(Surfaces.Rounded).Tinted(Palette.Ink.WithAlpha(0.68f)).Fill();
        cover.Icon(Icons.Lock, 200).Centered(y: 110);
        var sign = cover.Stretched(Tone.Purple.Button()).Sized(680, 170).Centered(y: -100);
        sign.Label("Unlock colors", 68).OnFace(40, 110);
        sign.AdBadge();
        return cover.Object.Add(new UiButton());
    }

    private static CustomizeButton BuildCard(SceneObject root)
    {
        var card = root.Part(0, 0).AsButton(Tone.White);
        var picture = card.Icon(null).Fill(20, 20, 14, 76);
        var badge = card.AdBadge().Sized(88).TopRight(0, -8);
        var skin = root.Add(new CustomizeButton(picture, card.Image, badge.Object,
            lockedColor: Color.Hex(0x8492DC), unlockedColor: Color.White, selectedColor: Color.Hex(0x7DF05A)));
        card.Caption(() => Words.Of(skin.Id), 42).Sized(0, 54).Bottom(32).Wide(18);
        card.Box("Worn").Fill().SeenWhile(() => skin.CurrentState == ButtonState.Selected).Icon(Icons.Check, 96).TopRight(0, -4);
        return skin;
    }
}
