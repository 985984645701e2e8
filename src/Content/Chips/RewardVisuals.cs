namespace Brevant.Content;

/// <summary>What rises over the place where a chip or a body is won: a glowing card that leans back to face the camera.</summary>
internal static class RewardVisuals
{
    private const float Side = 2.6f;
    private const float Lean = 30;

    public static readonly Template<ChipVisual> Chip = new("Chip reward", root =>
    {
        var card = Card(root);
        var casing = Picture(card, null, Side);
        var icon = Picture(card, null, Side * ChipArt.IconShare, rise: Side * ChipArt.IconRise);
        return root.Add(new ChipVisual { iconTier = casing, iconChip = icon });
    });

    public static readonly Template<BodyVisual> Body = new("Body reward", root =>
    {
        var card = Card(root);
        var armour = Picture(card, ChipArt.Armour, Side);
        Picture(card, ChipArt.Wearer, Side);

        // The figures hang outside the card, so that they stay readable while it spins.
        var figures = root.AddChild("Figures", Vector3.Up * Side)
            .WorldCanvas(CanvasSpace.OverWorld, new(400, 200), worldWidth: 2.4f, facesCamera: true);
        var (hp, attack) = ChipCards.Figures(figures, 84);
        return root.Add(new BodyVisual { iTier = armour, tHp = hp, tAtk = attack });
    });

    private static SceneObject Card(SceneObject root)
    {
        root.AddHalo(Palette.Gold, Side * 2);
        return root.AddChild("Card", rotation: Quaternion.Euler(Lean, 0, 0));
    }

    private static SpriteRenderer Picture(SceneObject card, Sprite? sprite, float side, float rise = 0) =>
        card.AddChild("Picture", Vector3.Up * rise).Add(new SpriteRenderer { Sprite = sprite, Size = new(side) });
}
