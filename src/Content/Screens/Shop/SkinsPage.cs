/*
 * Builds the skins page from two scrolling grids, the colours with a lock over them and the super
 * skins below. Build makes the parts and hands them to SkinsPageFit and SkinsMenu, but the lists
 * start with no size. The function it returns gives them their places and column counts, so it has
 * to run once before the page is shown and again when the window turns wide or narrow. Cards are
 * made from a template through BuildCard.
 */
namespace Brevant.Content;

/// <summary>The colours, behind their lock, above the super skins.</summary>
internal static class SkinsPage
{
    private const float Heading = 80;

    private static readonly Template<CustomizeButton> Card = new("Skin card", BuildCard);

    /// <summary>
    /// Also hands back what lays it out for a wide window, where the colours fit on one line and the super skins get the room.
    /// </summary>
    public static (SkinsMenu Menu, Action<bool> Arrange) Build(UiRect page, UiRect body)
    {
        body.Label("Colors", 56).AlignedLeft().TopLeft(16, 4);
        var colors = body.List(0, 0);
        var supersHeading = body.Label("Super skins", 56).Tinted(Palette.Gold).AlignedLeft();
        var supers = body.List(0, 0);
        var colorGrid = colors.Scroller().ScrollingGrid(238, 262, spacing: 16).Fitted(columns: 4);
        var superGrid = supers.Scroller().ScrollingGrid(492, 380, spacing: 16).Fitted(columns: 2);
        (colorGrid.MatchesTextSizes, superGrid.MatchesTextSizes) = (true, true);
        var cover = body.Box("Color lock");
        var (unlock, padlock, sign) = ColorLock(cover);

        page.Object.Add(new SkinsPageFit(colorGrid, cover, UiRect.Of(padlock.Object), UiRect.Of(sign.Object), superGrid));
        var menu = page.Object.Add(new SkinsMenu(
            colorGrid.Object, superGrid.Object, Card, colors.Scroller().Scrollbar!, supers.Scroller().Scrollbar!, unlock));
        return (menu, wide =>
        {
            // Everything below hangs on this height. Narrow, the second heading sits at 80 + 600 +
            // 14 = 694 and its list starts at 160 + 600 + 10 = 770; wide, they are at 454 and 530.
            var colorsHeight = wide ? 360 : 600;
            colors.Sized(0, colorsHeight).Top(Heading).Wide();
            // Must match the colours' list in height and top, or the lock would leave some of them
            // bare.
            cover.Sized(0, colorsHeight).Top(Heading).Wide();
            supersHeading.TopLeft(16, Heading + colorsHeight + 14);
            supers.Fill(0, 0, 2 * Heading + colorsHeight + 10, 0);
            (colorGrid.ConstraintCount, superGrid.ConstraintCount) = wide ? (8, 4) : (4, 2);
        }
        );
    }

    private static (UiButton Unlock, UiImage Padlock, UiImage Sign) ColorLock(UiRect cover)
    {
        cover.Stretched(Surfaces.Rounded).Tinted(Palette.Ink.WithAlpha(0.68f)).Fill();
        var padlock = cover.Icon(Icons.Lock, 200);
        var sign = cover.Stretched(Tone.Purple.Button()).Sized(680, 170);
        sign.Label("Unlock colors", 68).OnFace(40, 110);
        sign.AdBadge();
        // The button goes on the cover itself, so the sign is only a picture of one.
        return (cover.Object.Add(new UiButton()), padlock, sign);
    }

    private static CustomizeButton BuildCard(SceneObject root)
    {
        var card = root.Part(0, 0).AsButton(Tone.White);
        // These insets come from SkinsPageFit, so change them there and not here.
        var picture = card.Icon(null).Fill(20, 20, SkinsPageFit.PictureTop, SkinsPageFit.PictureBottom);
        var badge = card.AdBadge().Sized(88).TopRight(0, -8);
        var skin = root.Add(new CustomizeButton(picture, card.Image, badge.Object,
            lockedColor: Color.Hex(0x8492DC), unlockedColor: Color.White, selectedColor: Color.Hex(0x7DF05A)));
        // The id is read when the words are composed, not while the card is being built.
        card.Caption(() => Words.Of(skin.Id), 42).Sized(0, 54).Bottom(32).Wide(18);
        card.Box("Worn").Fill().SeenWhile(() => skin.CurrentState == ButtonState.Selected).Icon(Icons.Check, 96).TopRight(0, -4);
        return skin;
    }
}
