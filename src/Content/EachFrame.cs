namespace Brevant.Content;

/// <summary>Keeps something for show in step with the game, after the frame's behaviours have had their say.</summary>
internal sealed class EachFrame(Action follow) : Behaviour
{
    protected override void AfterFrame() => follow();
}
