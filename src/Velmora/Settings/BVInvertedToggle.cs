namespace Brevant.Velmora;

/// <summary>A toggle whose graphic shows while it is off, as a bar through an icon does.</summary>
public sealed class BVInvertedToggle : UiToggle
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Changed.Listen(this, Invert);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Invert(IsOn);
    }

    private void Invert(bool isOn) => Graphic?.Alpha = isOn ? 0 : 1;
}
