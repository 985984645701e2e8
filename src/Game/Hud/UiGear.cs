using System.Globalization;

namespace Brevant;

/// <summary>
/// A gear lever. It finds its parts by name: "GPositions" lies on the neutral lane and holds the gates, buttons named by
/// their gear with "0" first; "ILever" is the knob; "IKmh" is the speed display, with its figure "TKmh".
/// </summary>
public sealed class UiGear : BVBehaviour
{
    /// <summary>The seconds that each leg of a shift takes.</summary>
    public const float SPEED = 0.1f;

    private const int TopGear = 6;
    private const int X = 0, Y = 1;
    private const float SameLanePixels = 0.01f;

    private UiImage? _iLever;
    private UiImage? _iKms;
    private UiText? _tKms;
    private UiButton? _b0;
    private SceneObject? _gPositions;

    public Signal<int> onChange { get; } = new();

    /// <summary>Selects a gear from 1 to 6 as if its gate were pressed.</summary>
    public void SetLeverPosition(int i)
    {
        if (i is >= 1 and <= TopGear && _gPositions?.FindAllInChildren<UiButton>().ElementAtOrDefault(i) is { } gate)
            OnClick(gate);
    }

    public void OnClick(UiButton b)
    {
        if (_iLever is not null && _gPositions is not null)
            Shift(_iLever.Object, _gPositions.Position.Y, b.Position);
        if (int.TryParse(b.Object.Name, CultureInfo.InvariantCulture, out var gear))
            onChange.Raise(gear);
    }

    /// <summary>Snaps the lever to neutral, and tells nobody.</summary>
    public void Reset()
    {
        if (_iLever is null || _b0 is null)
            return;
        _iLever.Object.StopTweens();
        _iLever.Object.Position = _b0.Position;
    }

    public void SetKmh(int kmh)
    {
        _iKms?.Object.IsActive = true;
        _tKms?.Text = kmh.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gPositions = Object.GetChildSceneObjectByName("GPositions");
        _iLever = Object.GetChildSceneObjectByName("ILever")?.GetComponentAssert<UiImage>();
        _iKms = Object.GetChildSceneObjectByName("IKmh")?.GetComponentAssert<UiImage>();
        _iKms?.Object.IsActive = false;
        _tKms = _iKms?.Object.GetChildSceneObjectByName("TKmh")?.GetComponentAssert<UiText>();
        _b0 = Object.GetChildSceneObjectByNameRec("0")?.GetComponentAssert<UiButton>();
        foreach (var button in Object.FindAllInChildren<UiButton>())
            button.Clicked.Listen(this, () => OnClick(button));
    }

    /// <summary>The lever changes lanes only through neutral.</summary>
    private void Shift(SceneObject lever, float neutralY, Vector3 gate)
    {
        lever.StopTweens();
        Tween[] approach = MathF.Abs(lever.Position.X - gate.X) > SameLanePixels ? [Leg(Y, neutralY), Leg(X, gate.X)] : [];
        World.Tweens.Sequence(lever, [.. approach, Leg(Y, gate.Y)]);

        Tween Leg(int axis, float goal) => World.Tweens.Play(
            lever, o => o.Position[axis], (o, to) => o.Position = o.Position.WithElement(axis, to), float.Lerp, goal, SPEED);
    }
}
