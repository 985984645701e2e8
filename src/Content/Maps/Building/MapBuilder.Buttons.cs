namespace Brevant.Content;

// Pressure buttons. Each wears the mark of what it opens, and a cable on the floor leads there.
public sealed partial class MapBuilder
{
    private const float SlowestRun = 5.5f;
    // A newcomer looks round once before running for it, and the bridge gives no other sign of when it goes back.
    private const float SecondsToSetOff = 1.5f;

    private readonly List<(Vector3 From, Edge To, Sigil Sigil)> _cables = [];
    private int _sigilsUsed;

    /// <summary>Stays down once it has been stepped on.</summary>
    public void Button(Vector3 spot, Mechanism opens) => Buttons([spot], opens);

    /// <summary>Opens the mechanism once all of them have been stepped on, in any order.</summary>
    public void Buttons(Vector3[] spots, Mechanism opens)
    {
        var group = Array.ConvertAll(spots, spot => AddButton(spot, opens));
        foreach (var button in group)
            button.associatedButtons = [.. group.Where(other => other != button)];

        // A button reports every step on it, and a second start would set a shuttle's runs against each other.
        group[0].onAllActivated.Listen(_root, () =>
        {
            group[0].onAllActivated.Clear();
            opens.Opened.Raise();
        });
    }

    /// <summary>Drives a sliding bridge only while it is stood on.</summary>
    /// <param name="springsBack">It then waits just long enough for a run across, and goes back in: a race.</param>
    public void Switch(Vector3 spot, MovingDeck drives, bool springsBack = false)
    {
        if (drives.Mover.infiniteMovement)
            throw new ArgumentException("Nobody could ride a lift or a ferry that needs them on a switch. Use a button.");
        var button = AddButton(spot, drives);
        button.isSwitchButton = true;
        drives.Mover.goToStartOnDeactivate = false;
        button.onActivate.Listen(drives.Mover, drives.Mover.Activate);
        button.onDeactivate.Listen(drives.Mover, drives.Mover.Deactivate);
        OnFloor(spot, mesh => MachineArt.HoldRing(mesh, drives.Sigil!));
        if (!springsBack)
            return;

        // A bridge that left at once would open a gap at its far end, and a hero who has taken a wreck cannot jump.
        var headStart = SecondsToSetOff + Vector3.Distance(spot, drives.Ahead.Point) / SlowestRun;
        Routine? countdown = null;
        button.onActivate.Listen(button, () => countdown?.Stop());
        button.onDeactivate.Listen(button, () => countdown = button.InvokeCallback(headStart, drives.Mover.MoveToStart));
    }

    private Activator AddButton(Vector3 spot, Mechanism target)
    {
        var sigil = target.Sigil ??= Mark(target);
        target.Mover.automaticMove = false;
        _cables.Add((spot, target.Entrance, sigil));
        Take(spot, new(2 * MachineArt.ButtonRadius));

        var lamp = Materials.Metal.Copy();
        lamp.Color = sigil.Color;
        var button = _root.AddChild("Button", spot);
        button.Layer = Layers.Zone;
        button.Add(new MeshRenderer(
            (MachineArt.ButtonBase, Materials.Metal),
            (MachineArt.ButtonCap(sigil), Materials.Metal),
            (MachineArt.ButtonLamp, lamp))
        {
            CastsShadow = false,
        });
        button.Add(new BoxCollider { Center = new(0, 0.25f, 0), Size = new(1.8f, 0.5f, 1.8f), IsTrigger = true });
        var activator = button.Add(new Activator());
        activator.onActivate.Listen(activator, static () => Sfx.Play("ButtonPress"));
        return activator;
    }

    private Sigil Mark(Mechanism target)
    {
        var sigil = Sigil.All[_sigilsUsed++ % Sigil.All.Length];
        var mark = target is MovingDeck ? MachineArt.FloorMark(sigil) : MachineArt.DoorMark(sigil);
        target.Mover.Object.AddChild("Mark").Add(new MeshRenderer(mark, Materials.Metal) { CastsShadow = false });
        return sigil;
    }

    /// <summary>Runs sideways until it is in line with the mechanism and then to it, wherever there is floor.</summary>
    private void LayCable((Vector3 From, Edge To, Sigil Sigil) cable)
    {
        var (from, to, sigil) = cable;
        var end = (to.Point - to.Outward * 1.5f).Flat;
        var reached = from.Flat;
        foreach (var goal in (Vector3[])[end + to.Outward * Vector3.Dot(from - end, to.Outward), end])
        {
            while (reached.MovedTowards(goal, 1) is var next && Vector3.Distance(reached, next) > 0.01f)
            {
                var (middle, step) = ((reached + next) / 2, Vector3.Abs(next - reached));
                if (_plan.FirmDeckAt(middle, margin: 0.3f) is not null)
                    OnFloor(middle, mesh => MachineArt.Cable(mesh, step, sigil));
                reached = next;
            }
        }
        if (_plan.FirmDeckAt(end) is not null)
            OnFloor(end, mesh => mesh.Add(MachineArt.FloorMark(sigil), Vector3.Up * 0.02f, scale: 0.75f));
    }
}
