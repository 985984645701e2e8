namespace Brevant.Playtest;

/// <summary>Works the way out: the exit if it can be reached, or else whatever button might change that.</summary>
internal sealed class Explorer
{
    private const float SecondsOnIdleSwitch = 0.5f;
    private const float SecondsToSeeEffect = 2;
    private const float SecondsBeforeRetry = 3;

    private readonly Pilot _pilot;
    private readonly Ground _ground;
    private readonly Traveller _traveller;
    private readonly Vector3 _exit;
    private readonly List<Activator> _buttons;
    private readonly Dictionary<Activator, float> _doneAt = [];
    private Activator? _heldSwitch;
    private (Vector3 Pose, float Since) _machinery;

    public Explorer(Pilot pilot, Ground ground, Traveller traveller)
    {
        (_pilot, _ground, _traveller) = (pilot, ground, traveller);
        var map = pilot.Game.Game.map.Object;
        _machinery = (ground.MachineryPose, float.NegativeInfinity);
        _exit = map.FindInChildren<End>()!.tElevator.Position;
        _buttons = map.FindAllInChildren<Activator>();
        foreach (var button in _buttons)
        {
            button.onActivate.Listen(button, () => NotePress(button));
            button.onDeactivate.Listen(button, () => _heldSwitch = null);
        }
    }

    private float StillFor => _pilot.Now - _machinery.Since;

    public bool TryAdvance()
    {
        if (_ground.MachineryPose != _machinery.Pose)
            _machinery = (_ground.MachineryPose, _pilot.Now);

        if (_heldSwitch is { } held && StillFor < SecondsOnIdleSwitch)
            _traveller.GoTo(held.Position, "hold the switch");
        else if (_traveller.CanReach(_exit))
            _traveller.GoTo(_exit, "go to the exit");
        else if (NextButton() is { } button)
            _traveller.GoTo(button.Position, $"press button {_buttons.IndexOf(button) + 1}");
        else
            return false;
        return true;
    }

    /// <summary>Not on a floor that moves: a bridge that springs back would carry the robot away with it.</summary>
    public bool TryAwaitMachinery()
    {
        if (StillFor >= SecondsToSeeEffect || IsOnMovingFloor())
            return false;
        _traveller.Stay("wait for the way to open");
        return true;
    }

    /// <summary>The last resort: a bridge that springs back may have been missed, or left half-way.</summary>
    public bool TryOldSwitch()
    {
        var stale = _buttons.Where(button => button.isSwitchButton && _traveller.CanReach(button.Position))
            .Where(button => _pilot.Now - _doneAt.GetValueOrDefault(button) > SecondsBeforeRetry);
        return stale.MinBy(_doneAt.GetValueOrDefault) is { } oldest && _doneAt.Remove(oldest);
    }

    /// <summary>With a foot on one, too: a bridge that goes back drags along whoever stands at its end.</summary>
    private bool IsOnMovingFloor() => _pilot.Game.World.Physics
        .OverlapSphere(_pilot.Position, _pilot.Radius + 0.3f, LayerMask.Of(Layers.Default), hitTriggers: false)
        .Exists(floor => floor.Body?.Object.Find<MovingObject>() is not null);

    private void NotePress(Activator button)
    {
        _doneAt[button] = _machinery.Since = _pilot.Now;
        if (button.isSwitchButton)
            _heldSwitch = button;
    }

    private Activator? NextButton() => _buttons
        .Where(button => !_doneAt.ContainsKey(button) && _traveller.CanReach(button.Position))
        .MinBy(button => _traveller.CostTo(button.Position));
}
