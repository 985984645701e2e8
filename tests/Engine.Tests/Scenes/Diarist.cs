/*
 * Records the order of a behaviour's callbacks in a list handed in by the caller, so that several
 * diarists given the same list write one common sequence.
 */
namespace Brevant.Engine.Tests;

/// <summary>Writes down each callback that it gets, as "object.callback".</summary>
internal sealed class Diarist(List<string> diary) : Behaviour
{
    public Action<Diarist>? WhenCreated { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the note, so whatever it sets off is written down behind "create".
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Reads the name anew for each note, as in "Box.enable".
    /// </summary>
    private void Note(string callback) => diary.Add($"{Object.Name}.{callback}");
}
