namespace Brevant.Engine;

/// <summary>Keeps a mix from clipping. It holds one block back, so that it has turned down before a peak arrives.</summary>
internal sealed class Limiter(int blockFrames)
{
    private const float Ceiling = 0.89f;
    private const float RecoveryPerBlock = 0.008f;

    private readonly Vector2[] _held = new Vector2[blockFrames];
    private float _heldAllows = 1;
    private float _gain = 1;

    /// <summary>Takes a block and leaves the one before in its place, limited.</summary>
    public void Exchange(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        var allows = Ceiling / Math.Max(peak.X, peak.Y);
        var endGain = Math.Min(Math.Min(allows, _heldAllows), float.Lerp(_gain, 1, RecoveryPerBlock));

        for (var i = 0; i < block.Length; i++)
        {
            var gain = float.Lerp(_gain, endGain, (i + 1f) / block.Length);
            (block[i], _held[i]) = (_held[i] * gain, block[i]);
        }
        (_gain, _heldAllows) = (endGain, allows);
    }
}
