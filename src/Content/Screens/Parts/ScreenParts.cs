namespace Brevant.Content;

/// <summary>The pieces that several of the game's screens share.</summary>
internal static class ScreenParts
{
    private const float WideFrom = 1600;

    /// <summary>The row of the level and the coins along the top of the screen: its margin and its height.</summary>
    private const float TopRowMargin = 66, TopRowHeight = 96;

    /// <summary>Between the top row and what lies under it.</summary>
    private const float TopRowGap = 14;

    /// <summary>What lies over the world keeps this far below the top of the screen, clear of the level and the coins.</summary>
    public const float BelowTopRow = TopRowMargin + TopRowHeight + TopRowGap;

    /// <summary>How much lower than <see cref="BelowTopRow"/> a plate in play keeps, clear of the top corners' buttons.</summary>
    public const float TopCornerButtonsOverhang = 70;

    extension(Component parent)
    {
        /// <inheritdoc cref="Content.Caption"/>
        public UiText Caption(Func<string> compose, float size)
        {
            var text = parent.Text("", size);
            text.Object.Add(new Caption(text, compose));
            return text;
        }

        /// <summary>In the top right corner, the same on every screen.</summary>
        public void CoinCounter()
        {
            var pill = parent.Box("Coin counter").Sized(340, TopRowHeight).TopRight(44, TopRowMargin).CoinPill();
            pill.Object.Add(new CoinAnimated(pill.Object, pill.Object.Children[1].Get<UiText>()));
        }

        public void LevelPlate() => parent.Pill(340, TopRowHeight).Named("Level").Top(TopRowMargin)
            .Caption(static () => Words.Of("Level {0}", BVBehaviour.DATAMANAGER.GetLevel()), 60).Fill(28, 28, 4, 4);
    }

    /// <summary>Says, now and after each resize, whether the screen has room to spare on both sides of a window.</summary>
    public static void AdaptToWidth(this UiRect screen, Action<bool> arrange)
    {
        screen.Resized.Listen(screen, Arrange);
        Arrange();

        void Arrange() => arrange(screen.Area.Width > WideFrom);
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>Has the part seen only while the condition holds.</summary>
        public T SeenWhile(Func<bool> condition) => part.Faded(() => condition() ? 1 : 0);

        public T Faded(Func<float> opacity)
        {
            var rect = UiRect.Of(part.Object);
            part.Object.Add(new EachFrame(() => rect.Opacity = opacity()));
            return part;
        }
    }
}
