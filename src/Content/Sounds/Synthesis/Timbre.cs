namespace Brevant.Content;

/// <summary>One cycle of a tone. It is built from only a few harmonics, so that it sounds warm and does not alias.</summary>
internal sealed class Timbre
{
    private const int Steps = 2048;

    private readonly float[] _cycle = new float[Steps + 1];

    private Timbre(params float[] harmonics)
    {
        for (var step = 0; step <= Steps; step++)
        {
            for (var i = 0; i < harmonics.Length; i++)
                _cycle[step] += harmonics[i] * MathF.Sin(MathF.Tau * (i + 1) * step / Steps);
        }
    }

    public static Timbre Pure { get; } = new(1);
    public static Timbre Round { get; } = new(1, 0.3f, 0.12f, 0.04f);
    public static Timbre Hollow { get; } = new(1, 0, 0.3f, 0, 0.14f, 0, 0.06f);

    /// <summary>For notes under 1 kHz.</summary>
    public static Timbre Buzzy { get; } = new([.. Enumerable.Range(1, 18).Select(static number => 0.7f / number)]);

    /// <param name="phase">From 0 up to but not including 1.</param>
    public float At(double phase)
    {
        var step = (int)(phase * Steps);
        return float.Lerp(_cycle[step], _cycle[step + 1], (float)(phase * Steps - step));
    }
}
