namespace Brevant.Content;

/// <summary>
/// Says where a part of a screen goes. Margins count inwards from the edges that are named; each call hands the part back.
/// </summary>
public static class Placing
{
    extension<T>(T part) where T : Component
    {
        public T Sized(float width, float height)
        {
            UiRect.Of(part.Object).Size = new(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        public T Centered(float x = 0, float y = 0) => part.Pinned(0.5f, 0.5f, x, y);

        public T Top(float margin = 0, float x = 0) => part.Pinned(0.5f, 1, x, -margin);

        public T Bottom(float margin = 0, float x = 0) => part.Pinned(0.5f, 0, x, margin);

        public T Left(float margin = 0, float y = 0) => part.Pinned(0, 0.5f, margin, y);

        public T Right(float margin = 0, float y = 0) => part.Pinned(1, 0.5f, -margin, y);

        public T TopLeft(float x = 0, float y = 0) => part.Pinned(0, 1, x, -y);

        public T TopRight(float x = 0, float y = 0) => part.Pinned(1, 1, -x, -y);

        public T BottomLeft(float x = 0, float y = 0) => part.Pinned(0, 0, x, y);

        public T BottomRight(float x = 0, float y = 0) => part.Pinned(1, 0, -x, y);

        public T Fill(float margin = 0) => part.Fill(margin, margin, margin, margin);

        public T Fill(float left, float right, float top, float bottom)
        {
            UiRect.Of(part.Object).Span(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));
            return part;
        }

        /// <summary>Fills the face of a button, clear of the lip under it.</summary>
        public T OnFace(float left = 32, float right = 32) => part.Fill(left, right, 10, 10 + Tone.Lip);

        /// <summary>Stretches a part that has been placed from its parent's left edge to its right.</summary>
        public T Wide(float margin = 0) => part.Wide(margin, margin);

        public T Wide(float left, float right)
        {
            var rect = UiRect.Of(part.Object);
            rect.Span(rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 },
                rect.OffsetMin with { X = left }, rect.OffsetMax with { X = -right });
            return part;
        }

        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            part.Object.IsActive = false;
            return part;
        }

        private T Pinned(float anchorX, float anchorY, float x, float y)
        {
            var rect = UiRect.Of(part.Object);
            rect.Pin(new(anchorX, anchorY), rect.Size, new(x, y));
            return part;
        }
    }

    extension<T>(T graphic) where T : UiGraphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }

    /// <summary>Sizes the cells, in the shape that they have, so that this many fill the grid's width.</summary>
    public static UiGrid Fitted(this UiGrid grid, int columns)
    {
        (grid.Constraint, grid.ConstraintCount) = (GridConstraint.FixedColumnCount, columns);
        grid.Object.Add(new AdjustGridLayoutCellSize
        {
            ratioMode = AdjustGridLayoutCellSize.RatioMode.Fixed,
            cellRatio = grid.CellSize.Y / grid.CellSize.X,
        });
        return grid;
    }

    extension(UiText text)
    {
        public UiText AlignedLeft()
        {
            text.Alignment = text.Alignment with { X = 0 };
            return text;
        }

        public UiText Wrapped()
        {
            text.Wraps = true;
            return text;
        }

        /// <summary>Dark and without an outline, for a light ground.</summary>
        public UiText Inked()
        {
            (text.Color, text.OutlineColor) = (Palette.Ink, Color.Clear);
            return text;
        }
    }
}
