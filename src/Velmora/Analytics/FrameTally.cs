namespace Brevant.Velmora;

/// <summary>A number of frames and the real time that they took. Its figures round halves to the even neighbour.</summary>
internal readonly record struct FrameTally(int Frames, double Seconds)
{
    public int WholeSeconds => (int)Math.Round(Seconds);

    public int Rate => Seconds > 0 ? (int)MathF.Round(Frames / (float)Seconds) : 0;

    public static FrameTally operator +(FrameTally a, FrameTally b) => new(a.Frames + b.Frames, a.Seconds + b.Seconds);
}
