namespace Brevant;

/// <summary>A pressure button for the player's robot. The third material of its renderer is its lamp.</summary>
public class Activator : BVBehaviour
{
    private const int LampPart = 2;

    /// <summary>A switch releases when nothing stands on it; a plain button stays on.</summary>
    public bool isSwitchButton;

    /// <summary>The others that must be on too for <see cref="onAllActivated"/>.</summary>
    public Activator[] associatedButtons = [];

    private Material _buttonMat = null!;
    private Color _baseMatColor;
    private int _pressCount;
    private bool _isActivated;

    public Signal onActivate { get; } = new();
    public Signal onDeactivate { get; } = new();
    public Signal onAllActivated { get; } = new();

    public virtual void Activate()
    {
        if (!GAME.IsPlaying)
            return;
        _buttonMat.Color = Color.Green;
        _isActivated = true;
        _pressCount++;
        onActivate.Raise();
        if (!Array.TrueForAll(associatedButtons, static button => button._isActivated))
            return;
        onAllActivated.Raise();
        foreach (var button in associatedButtons)
            button.onAllActivated.Raise();
    }

    public virtual void Deactivate()
    {
        if (!GAME.IsPlaying)
            return;
        _buttonMat.Color = _baseMatColor;
        _isActivated = false;
        onDeactivate.Raise();
    }

    protected override void OnFirstFrame()
    {
        _buttonMat = Get<MeshRenderer>().OwnMaterial(LampPart);
        _baseMatColor = _buttonMat.Color;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer == Layers.Player && _pressCount == 0)
            Activate();
    }

    // A robot can leave without having pressed: before play starts, or with its second collider.
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Player && _pressCount > 0)
            _pressCount--;
    }

    protected override void OnFrame()
    {
        if (_pressCount == 0 && _isActivated && isSwitchButton)
            Deactivate();
    }
}
