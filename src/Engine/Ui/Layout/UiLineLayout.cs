namespace Brevant.Engine;

public enum Distribution
{
    /// <summary>The children keep their lengths and stand together.</summary>
    Packed,

    /// <summary>The children are given equal lengths that fill the line.</summary>
    Shared,
}

/// <summary>Lines its children up along one axis.</summary>
public abstract class UiLineLayout : UiLayoutGroup
{
    private readonly int _along;
    private readonly int _across;

    private protected UiLineLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    public float Spacing { get; set => Change(ref field, value); }
    public Distribution Distribution { get; set => Change(ref field, value); }

    /// <summary>Makes the children as wide as the column, or as tall as the row.</summary>
    public bool StretchesAcross { get; set => Change(ref field, value); }

    /// <summary>Makes the group as long as its children need.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<UiRect> members)
    {
        var gaps = Spacing * Math.Max(members.Count - 1, 0);
        var length = gaps;
        for (var i = 0; i < members.Count; i++)
            length += members[i].Size[_along];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(_along, length + Padding.Total[_along]);

        var room = Padding.Inside(Rect.Area);
        var roomLength = room.Size[_along];
        var slackBefore = _along == 0 ? Alignment.X : 1 - Alignment.Y;
        var start = Distribution == Distribution.Packed ? (roomLength - length) * slackBefore : 0;
        for (var i = 0; i < members.Count; i++)
        {
            var size = members[i].Size;
            if (StretchesAcross)
                size[_across] = room.Size[_across];
            if (Distribution == Distribution.Shared)
                size[_along] = (roomLength - gaps) / members.Count;

            var corner = room.Min + (room.Size - size) * Alignment;
            corner[_along] = _along == 0 ? room.X + start : room.Max.Y - start - size.Y;
            members[i].Occupy(new(corner.X, corner.Y, size.X, size.Y));
            start += size[_along] + Spacing;
        }
    }
}
