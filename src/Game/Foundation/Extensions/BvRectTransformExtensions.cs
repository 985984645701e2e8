namespace Brevant;

/// <summary>Each moves one edge, to a margin that counts inwards from its anchor.</summary>
public static class BvRectTransformExtensions
{
    public static void SetLeft(this UiRect that, float left) => that.OffsetMin = that.OffsetMin with { X = left };

    public static void SetRight(this UiRect that, float right) => that.OffsetMax = that.OffsetMax with { X = -right };

    public static void SetTop(this UiRect that, float top) => that.OffsetMax = that.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect that, float bottom) => that.OffsetMin = that.OffsetMin with { Y = bottom };
}
