namespace Brevant.Content;

/// <summary>Is heard as its object appears.</summary>
internal sealed class EffectSound(string name, float volume) : Behaviour
{
    protected override void OnCreate() => Sfx.PlayVaried(name, volume);
}
