namespace Brevant;

/// <summary>Sets the gizmo colour until disposed. The all-zero colour keeps the one in force.</summary>
public readonly struct ColorScope : IDisposable
{
    private readonly Color oldColor;

    public ColorScope(Color color)
    {
        oldColor = Gizmos.Color;
        if (color.ToVector().LengthSquared() >= 1e-10f)
            Gizmos.Color = color;
    }

    public void Dispose() => Gizmos.Color = oldColor;
}
