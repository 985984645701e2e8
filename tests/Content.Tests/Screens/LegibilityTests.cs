using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class LegibilityTests
{
    private const float SmallestPixels = 14;

    /// <summary>What a card keeps clear inside its edges, in the kit's units.</summary>
    private const float CardMargin = 12;

    public static TheoryData<string, int, int> LanguagesAndWindows
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            foreach (var language in Language.All)
            {
                cases.Add(language.Code, 540, 960);
                cases.Add(language.Code, 1280, 720);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void In_the_default_windows_no_text_of_any_screen_is_smaller_than_14_pixels(string language, int width, int height)
    {
        var small = new List<string>();
        ScreenWalk.Walk(language, new(width, height), (name, screen) => small.AddRange(
            from text in screen.Object.FindAllInChildren<UiText>()
            where text.Text != "" && text.FittedSize * text.Object.WorldScale.Y < SmallestPixels - 0.5f
            select $"{name}: \"{text.Text}\" {text.FittedSize * text.Object.WorldScale.Y:0.0}px"));
        Assert.Empty(small);
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void On_every_screen_nothing_is_drawn_over_the_letters_of_a_text(string language, int width, int height)
    {
        var covered = new List<string>();
        ScreenWalk.Walk(language, new(width, height), (name, screen) => covered.AddRange(Covered(name, screen)));
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void On_every_screen_a_card_keeps_its_texts_inside_its_edges_and_a_row_of_cards_draws_their_like_at_one_size(
        string language, int width, int height)
    {
        var faults = new List<string>();
        ScreenWalk.Walk(language, new(width, height), (name, screen) => faults.AddRange(CardFaults(name, screen)));
        Assert.Empty(faults);
    }

    /// <summary>A card is a button that a layout puts beside others; the texts in the same place of each are alike.</summary>
    private static IEnumerable<string> CardFaults(string name, Component screen)
    {
        var rows = screen.Object.FindAllInChildren<ButtonLook>()
            .Where(card => card.Object.Parent?.Find<UiLayoutGroup>() is not null)
            .GroupBy(card => card.Object.Parent!);
        foreach (var row in rows)
        {
            var texts = (
                from card in row
                from text in card.Object.FindAllInChildren<UiText>()
                where text.Text != "" && text.ShownOpacity() > 0.5f
                select (Card: card, Text: text, Place: DrawnPlace(card, text))).ToList();
            foreach (var (card, text, _) in texts)
            {
                var margin = CardMargin * card.Object.WorldScale.X;
                var face = card.Get<UiRect>().ScreenArea;
                var inside = new Rect(face.X + margin, face.Y + margin, face.Width - 2 * margin, face.Height - 2 * margin);
                if (Letters(text).Any(line => !inside.Contains(line.Min) || !inside.Contains(line.Max)))
                    yield return $"{name}: \"{text.Text}\" touches the edge of {card.Object}";
            }
            foreach (var alike in texts.GroupBy(text => text.Place).Where(alike => alike.Count() > 1))
            {
                var sizes = alike.Select(each => (each.Text.Text, Pixels: each.Text.FittedSize * each.Text.Object.WorldScale.Y)).ToList();
                if (sizes.Max(each => each.Pixels) - sizes.Min(each => each.Pixels) > 0.5f)
                    yield return $"{name}: in {row.Key}, " + string.Join(", ", sizes.Select(each => $"\"{each.Text}\" {each.Pixels:0.0}px"));
            }
        }
    }

    /// <summary>Where the text's rectangle stands on the card's face, in the kit's units from its middle.</summary>
    private static Vector2 DrawnPlace(ButtonLook card, UiText text)
    {
        var (face, area) = (card.Get<UiRect>().ScreenArea, text.Rect.ScreenArea);
        return Vector2.Round((area.Center - face.Center) / card.Object.WorldScale.X);
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void On_every_screen_the_save_notice_lies_clear_of_the_logo_the_controls_the_windows_and_the_words(
        string language, int width, int height)
    {
        var covered = new List<string>();
        var screens = 0;
        ScreenWalk.Walk(language, new(width, height), (name, screen) =>
        {
            var plate = screen.World.Scenes.FindAll<UiImage>().Single(image => image.Object.Name == "Progress not saved");
            Assert.True(plate.ShownOpacity() > 0.5f, $"{name}: the notice is not seen.");
            // A window that opens over the notice hides it, as it hides the screen.
            var under = screen.Object.FindAllInChildren<UiGraphic>()
                .Where(graphic => graphic.FindInParents<UiCanvas>()!.SortOrder < plate.FindInParents<UiCanvas>()!.SortOrder)
                .ToList();
            screens += under.Count > 0 ? 1 : 0;
            covered.AddRange(
                from graphic in under
                where graphic.ShownOpacity() > 0.5f && IsKeptClear(graphic)
                let areas = graphic is UiText words ? Letters(words) : [graphic.Rect.ScreenArea]
                where areas.Any(area => area.Overlap(plate.Rect.ScreenArea) is { Width: > 0, Height: > 0 })
                select $"{name}: {graphic.Object}");
        });
        Assert.InRange(screens, 6, 20);
        Assert.Empty(covered);
    }

    /// <summary>
    /// A window opens on a backdrop that dims all under it, the banner's tips too, and its title stands alone: what it
    /// dims is drawn first, and the logo gives way.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void A_window_dims_the_banner_with_the_rest_and_its_title_hides_no_logo(string language, int width, int height)
    {
        var faults = new List<string>();
        var (dimmed, titled) = (new HashSet<string>(), new HashSet<string>());
        ScreenWalk.Walk(language, new(width, height), (name, screen) =>
        {
            var (ui, scenes) = (screen.World.Ui, screen.World.Scenes);
            var tips = scenes.FindFirst<BannerView>()!.Plate.Get<UiImage>();
            var logo = scenes.FindAll<UiImage>().Single(image => image.Object.Name == "Logo");
            var shown = scenes.FindAll<UiImage>().Where(image => image.ShownOpacity() > 0.5f).ToList();
            foreach (var backdrop in shown.Where(image => image.Object.Name == "Backdrop"))
            {
                if (!Overlap(ui.DrawnAreas(backdrop), ui.DrawnAreas(tips)))
                    continue;
                dimmed.Add(name);
                if (Order(backdrop) < Order(tips))
                    faults.Add($"{name}: the banner over {backdrop.Object}");
            }
            foreach (var ribbon in shown.Where(image => image.Object.Name == "Ribbon" && Order(image) > Order(logo)))
            {
                titled.Add(name);
                if (Overlap(ui.DrawnAreas(ribbon), ui.DrawnAreas(logo)))
                    faults.Add($"{name}: the logo behind {ribbon.Object.Parent}");
            }
        });
        Assert.True(dimmed.Count >= 5 && titled.Count >= 5, $"Dimmed: {string.Join(", ", dimmed)}. Titled: {string.Join(", ", titled)}.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static int Order(UiGraphic graphic) => graphic.FindInParents<UiCanvas>()!.SortOrder;

        static bool Overlap(List<Rect> these, List<Rect> those) =>
            these.Any(one => those.Any(other => one.Overlap(other) is { Width: > 1, Height: > 1 }));
    }

    /// <summary>Words, controls, windows and the logo; not a veil over the whole screen, nor art over the level.</summary>
    private static bool IsKeptClear(UiGraphic graphic) =>
        graphic is UiText { Text: not "" } || graphic.Object.Name == "Logo" || graphic.Find<PopIn>() is not null ||
        (graphic.Find<UiButton>() is not null && graphic.Object.Name != "Backdrop");

    /// <summary>
    /// Compares the letters of each text, as they are drawn, with what comes after it on its canvas, which is drawn over
    /// them. A see-through veil over a text means it to be dimmed, but whatever lies on the veil still hides the letters; a
    /// glow fades out long before the edges of its rectangle.
    /// </summary>
    private static IEnumerable<string> Covered(string name, Component screen)
    {
        var drawn = screen.Object.FindAllInChildren<UiGraphic>()
            .Where(graphic => graphic.ShownOpacity() > 0.5f && graphic.Object.Name != "Glow").ToList();
        foreach (var (index, text) in drawn.Index())
        {
            if (text is not UiText { Text: not "" } words)
                continue;
            var canvas = words.FindInParents<UiCanvas>();
            var letters = screen.World.Ui.DrawnAreas(words);
            var over =
                from graphic in drawn.Skip(index + 1)
                where graphic.FindInParents<UiCanvas>() == canvas && graphic is not UiImage { Alpha: < 1 }
                where screen.World.Ui.DrawnAreas(graphic)
                    .Any(area => letters.Any(letter => letter.Overlap(area) is { Width: > 1, Height: > 1 }))
                select graphic;
            foreach (var graphic in over)
                yield return $"{name}: \"{words.Text}\" under {graphic.Object}";
        }
    }

    /// <summary>The lines as they show on the screen, cut to the parts that clip them.</summary>
    private static IEnumerable<Rect> Letters(UiText text)
    {
        var clips = new List<Rect>();
        for (var part = text.Object.Parent; part is not null; part = part.Parent)
        {
            if (part.Find<UiRect>() is { ClipsChildren: true } clip)
                clips.Add(clip.ScreenArea);
        }
        return from line in text.LineAreas
               let shown = clips.Aggregate(line.Transformed(text.Object.Matrix), (area, clip) => area.Overlap(clip))
               where shown is { Width: > 0, Height: > 0 }
               select shown;
    }
}
