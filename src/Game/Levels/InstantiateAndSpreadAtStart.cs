namespace Brevant;

/// <summary>Throws copies of something apart when its map starts.</summary>
public sealed class InstantiateAndSpreadAtStart : BVBehaviour
{
    public required Template template;
    public required int amount;
    public required float spreadForce;

    protected override void OnFirstFrame() =>
        SceneObjectHelper.InstantiateAndSpread(template, amount, Position, GAME.map.Object, spreadForce);
}
