namespace Brevant.Content;

/// <summary>Scraps of paper that tumble down its rectangle for as long as it is shown.</summary>
internal sealed class Confetti : UiElement
{
    private const int Scraps = 70;

    private static readonly Color[] Colors =
        [Palette.Gold, Palette.HeroCyan, Palette.ExitGreen, Color.Hex(0xFF5FA8), Palette.HeroWhite];

    private float _seconds;

    protected override void OnCreate()
    {
        for (var i = 0; i < Scraps; i++)
            this.Stretched(Surfaces.Solid).Sized(38, 22).Tinted(Colors[i % Colors.Length]);
    }

    protected override void OnEnable() => _seconds = 0;

    protected override void AfterFrame()
    {
        _seconds += Clock.RealDelta;
        for (var i = 0; i < Scraps; i++)
        {
            // Multiples of irrational numbers scatter evenly, and leave the game's random source alone.
            var (lane, delay, pace) = (i * 0.618034f % 1, i * 0.414214f % 1, 0.22f + i * 0.732051f % 1 * 0.2f);
            var fallen = MathF.Max(_seconds * pace - delay * 0.7f, 0) % 1;
            var spot = new Vector2(lane + 0.02f * MathF.Sin(_seconds * 2 + i), 1.03f - fallen * 1.06f);
            var scrap = Object.Children[i];
            scrap.LocalPosition = new(Rect.Area.Min + Rect.Area.Size * spot, 0);
            scrap.LocalRotation = Quaternion.Euler(0, 0, i * 47 + _seconds * 500 * pace);
            scrap.LocalScale = new(1, 0.25f + MathF.Abs(MathF.Sin(_seconds * 14 * pace + i)), 1);
        }
    }
}
