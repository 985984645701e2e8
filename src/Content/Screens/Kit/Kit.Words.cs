using Brevant.Velmora;

namespace Brevant.Content;

// Words and figures.
public static partial class Kit
{
    private const float WordsWidth = 800;

    extension(Component parent)
    {
        /// <summary>Words that follow the player's language. The phrase is their key in the tables.</summary>
        public UiText Label(string phrase, float size = 64) => parent.Text(phrase, size).Translated();

        /// <summary>A number, a name, or anything else that the game's code writes.</summary>
        public UiText Text(string text, float size = 64) => parent.Box("Text").Sized(WordsWidth, size * 1.3f).Object.Add(
            new UiText { Text = text, Font = GameFont.Bold, FontSize = size, OutlineColor = Palette.Ink });

        /// <summary>A figure behind a coin.</summary>
        public UiText Price(string text = "", float size = 64)
        {
            var price = parent.Text(text, size).Named("Price").Sized(size * 5, size * 1.3f);
            price.Icon = Icons.Coin;
            return price;
        }

        /// <summary>The player's purse. Its figure is the one text on it, and its coin the first child.</summary>
        public UiImage CoinPill()
        {
            var pill = parent.Pill(340, 96).Named("Coins");
            pill.Icon(Icons.Coin, 128).Left(-24);
            pill.Text("0").Fill(108, 28, 4, 4);
            return pill;
        }

        /// <summary>Marks, on its top right corner, a thing that is paid for by watching an ad.</summary>
        public UiImage AdBadge() => parent.Icon(Icons.Ad, 112).Named("Ad badge").TopRight(-24, -58);
    }

    private static UiText Translated(this UiText text)
    {
        text.Object.Add(new I18nElement());
        return text;
    }
}
