namespace Brevant;

/// <summary>Spreads its children over an arc, inactive ones too. Degrees count anticlockwise from the right.</summary>
public sealed class RadialLayout : UiLayoutGroup
{
    public float fDistance { get; set => Change(ref field, value); }

    /// <summary>With <see cref="MaxAngle"/> it gives only the arc's length. The arc begins at <see cref="StartAngle"/>.</summary>
    public float MinAngle { get; set => Change(ref field, value); }

    public float MaxAngle { get; set => Change(ref field, value); }
    public float StartAngle { get; set => Change(ref field, value); }

    public void CalculateRadial()
    {
        var children = Object.Children;
        var step = (MaxAngle - MinAngle) / Math.Max(children.Count - 1, 1);
        for (var i = 0; i < children.Count; i++)
        {
            var rect = UiRect.Of(children[i]);
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = new(0.5f);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + step * i));
            children[i].LocalPosition = new Vector3(cos, sin, 0) * fDistance;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CalculateRadial();
    }

    protected override void Arrange(IReadOnlyList<UiRect> members) => CalculateRadial();
}
