namespace Brevant.Content;

/// <summary>What the house ads advertise: a thing worth trying in the game.</summary>
internal sealed record Tip(Sprite Icon, string Headline, string Advice)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Icons.Bolt, "Take over the wrecks!", "Walk up to a beaten robot and make it yours."),
        new(Icons.Upgrade, "Power up your weapons!", "Spend your coins on upgrades between levels."),
        new(Icons.Heart, "Never stand still!", "Your robot aims by itself, so you are free to dodge."),
        new(Icons.Skin, "Try a new look!", "Colors and super skins are waiting in the workshop."),
    ];

    /// <summary>Builds a page for each tip, in their order. Only the first is shown.</summary>
    public static TipPages Pages(Component parent, Action<UiRect, Tip> fill)
    {
        var pages = parent.Box("Tips").Fill();
        foreach (var tip in All)
        {
            var page = pages.Box(tip.Headline).Fill();
            page.Object.IsActive = tip == All[0];
            fill(page, tip);
        }
        return new TipPages(pages.Object.Children);
    }
}
