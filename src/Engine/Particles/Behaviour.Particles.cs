namespace Brevant.Engine;

public abstract partial class Behaviour
{
    /// <summary>A particle of an emitter on this object has struck a collider of that one.</summary>
    protected virtual void OnParticleHit(SceneObject other) { }

    internal void RunParticleHit(SceneObject other) =>
        Guarded.Run((self: this, other), static call => call.self.OnParticleHit(call.other));
}
