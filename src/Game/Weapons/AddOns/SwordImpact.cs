namespace Brevant;

/// <summary>While enabled, strikes sparks where the blade beside it touches something.</summary>
public sealed class SwordImpact(Template fxImpact) : BVBehaviour
{
    private readonly Template _fxImpact = fxImpact;

    protected override void OnFirstFrame() => Get<AutoTrigger>().OnEnter.Listen(this, Impact);

    private void Impact(Collider col)
    {
        if (IsEnabled)
            _fxImpact.Instantiate(col.ClosestPoint(Position), parent: GAME.map.Object);
    }
}
