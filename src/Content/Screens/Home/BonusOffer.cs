namespace Brevant.Content;

/// <summary>Two bonus cards under the hero's feet, and the refusal where the play button would be.</summary>
internal static class BonusOffer
{
    /// <summary>Of the badge's top above the card's.</summary>
    private const float BadgeRise = 58;

    private static readonly Template<BonusButton> Card = new("Bonus card", BuildCard);

    public static BMReward Build(UiRect screen, float bottomMargin)
    {
        var area = screen.Box("Bonus offer").Bottom(bottomMargin).Hidden();
        var cards = area.Row().Sized(0, 300).Bottom(272);
        cards.MatchesTextSizes = true;
        // A wide screen is also a low one, where the cards would cover the hero if they did not stand aside.
        screen.AdaptToWidth(isWide => cards.Spacing = isWide ? 360 : 28);
        var refuse = area.Button("No thanks, play", Tone.Green, fontSize: 72).Sized(580, 236).Bottom();
        refuse.Object.Children[0].Get<UiText>().Wrapped().Faded(() => refuse.Image.Alpha);
        return area.Object.Add(new BMReward(cards.Object, Card) { bNoThanks = refuse });
    }

    private static BonusButton BuildCard(SceneObject root)
    {
        var card = root.Part(576, 300).AsButton(Tone.Purple);
        // A card that is taken is tinted pure green, which on a grey face would come out dull.
        card.Get<ButtonLook>().DoneTone = Tone.Green;
        var plate = card.Pill(206, 226).TopLeft(24, 26);
        plate.Caption(static () => Words.Of("{0} games", BVBehaviour.GAME.menuHome.bonusMenu.Get<BMReward>().persistence), 38)
            .Tinted(Palette.Gold).Sized(190, 50).Bottom(12);
        var offer = root.Add(new BonusButton
        {
            bActivate = card,
            iIcon = plate.Icon(null, 160).Top(8),
            tName = card.Caption(() => Words.Of(root.Get<BonusButton>().data.key), 54).Sized(310, 72).TopLeft(244, 58),
        });
        card.Caption(() => PowerUps.PitchOf(offer.data.key) is { } pitch ? Words.Of(pitch) : "", 38)
            .Wrapped().Sized(310, 124).TopLeft(244, 128);
        // Over the middle of the card's top, clear of the name. At a corner, the badge of a card in a tall window would lie on
        // the bar of the robot that waits between the cards, just above them.
        card.Box("Price").Fill().SeenWhile(() => card.IsInteractable).AdBadge().Top(-BadgeRise);
        // Where the ad badge was.
        card.Box("Taken").Fill().SeenWhile(() => !card.IsInteractable).Icon(Icons.Check, 112).Top(-BadgeRise);
        return offer;
    }
}
