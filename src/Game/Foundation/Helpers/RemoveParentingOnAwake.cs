namespace Brevant;

/// <summary>Lifts its object to the top of its scene as soon as it is created.</summary>
public sealed class RemoveParentingOnAwake : BVBehaviour
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SetParent(null);
    }
}
