namespace Brevant.Playtest;

/// <summary>A stretch of a <see cref="Recording"/>.</summary>
internal sealed record Fight(int Level, int LastFrame, int Triangles)
{
    /// <summary>Ten seconds.</summary>
    public const int Frames = 600;

    public int FirstFrame => LastFrame - Frames + 1;
}
