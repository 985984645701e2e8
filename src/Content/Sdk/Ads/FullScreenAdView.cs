/*
 * Shows one house ad at a time. The constructor builds the whole picture hidden, and the network's
 * AdOpened leads to Open, which keeps the ad and shows it. From then on AfterFrame copies the ad's
 * time and state to the view until the ad says that it is closed. Close and Collect only tell the
 * ad, so the view disappears at the next check of IsClosed and not in the click itself.
 */
using Brevant.LocalServices;

namespace Brevant.Content;

/// <summary>
/// An interstitial or a rewarded ad: a card with a tip, and a countdown. It moves on real time and blocks all below.
/// </summary>
public sealed class FullScreenAdView : Behaviour
{
    private readonly SceneObject _sky, _rays, _timer, _rewardPromise;
    private readonly UiImage _mascot, _progress;
    private readonly UiText _countdown;
    private readonly TipPages _tips;
    /// <summary>
    /// The ad on show, or null between ads, when AfterFrame returns at once and the Close and
    /// Collect handlers do nothing.
    /// </summary>
    private HouseAd? _ad;
    /// <summary>
    /// The last whole second handled, so that a new text is made only when the number changes and
    /// not each frame.
    /// </summary>
    private int _secondsShown;

    private FullScreenAdView(UiCanvas canvas)
    {
        var sky = canvas.Stretched(ScreenArt.AdSky).Named("Ad").Fill().Hidden();
        sky.BlocksPointer = true;
        _sky = sky.Object;

        var poster = sky.Box("Poster").Sized(1140, 1640).Centered(y: -40);
        poster.Object.Add(new PopIn());
        _rays = poster.Icon(ScreenArt.FaintRays, 3000).Centered(y: 270).Object;
        poster.Text("SCRAP HOPPER", 150).Tinted(Palette.Gold).Sized(1140, 190).Top();
        _mascot = poster.Icon(Mascot.Portrait, 720);

        var card = poster.Panel(1100, 420).Bottom(290);
        Card = card.Object.Add(new UiButton());
        _tips = Tip.Pages(card, static (page, tip) =>
        {
            page.Well(240, 240).Left(50, y: 10).Icon(tip.Icon, 190);
            page.Label(tip.Headline, 66).Tinted(Palette.Gold).AlignedLeft().Sized(720, 96).TopLeft(330, 70);
            page.Label(tip.Advice, 52).Wrapped().AlignedLeft().Sized(720, 170).TopLeft(330, 166);
        });

        var timer = poster.Box("Timer").Sized(760, 64).Bottom(150, x: 70);
        _timer = timer.Object;
        _progress = timer.Bar(Tone.Yellow.Color);
        _countdown = timer.Icon(Tone.Navy.Button(round: true), 140).Left(-150).Text("", 76).Fill(0, 0, 0, 14);
        _rewardPromise = poster.Label("Watch to the end for your reward", 54).Sized(1100, 80).Bottom(20).Object;
        // Shares the foot of the poster with the timer and the promise, which ShowTime switches
        // off whenever it shows this button.
        Collect = poster.Button("Collect reward", Tone.Green, Icons.Gift).Sized(860, 190).Bottom(50);

        var badge = sky.Pill(380, 100).TopLeft(40, 56);
        badge.Icon(Icons.Ad, 76).Left(22);
        badge.Label("Ad break", 46).Fill(110, 24, 6, 6);
        Close = sky.RoundButton(Icons.Close, Tone.Navy, 140).Named("Close").TopRight(40, 36);
    }

    /// <summary>A tap on it turns to the next tip.</summary>
    public UiButton Card { get; }

    /// <summary>Always there; before a rewarded ad has been watched, it forgoes the reward.</summary>
    public UiButton Close { get; }

    /// <summary>Appears once a rewarded ad has been watched.</summary>
    public UiButton Collect { get; }

    public bool IsCountingDown => _timer.IsLive;

    internal static void Build(UiCanvas canvas, HouseAdNetwork network)
    {
        var view = canvas.Object.Add(new FullScreenAdView(canvas));
        network.AdOpened.Listen(view, view.Open);
    }

    protected override void OnCreate()
    {
        Close.Clicked.Listen(this, () => _ad?.Close());
        Collect.Clicked.Listen(this, () => _ad?.Close());
        Card.Clicked.Listen(this, () => _ad?.Click());
        Card.Clicked.Listen(this, _tips.Turn);
    }

    protected override void AfterFrame()
    {
        if (_ad is null)
            return;
        if (_ad.IsClosed)
        {
            // Dropping the ad stops the updates until the next Open. The tips turn while the view
            // is hidden, so the next ad starts on another one.
            _ad = null;
            _sky.IsActive = false;
            _tips.Turn();
            return;
        }
        ShowTime(_ad);
        // At 0.12 radians a second, a full turn takes about 52 seconds.
        _rays.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Clock.RealTime * 0.12f);
        // The absolute sine makes hops rather than a swing: the distance from the top goes from
        // 220 to 180 and back about once a second (pi / 3).
        _mascot.Top(220 - 40 * MathF.Abs(MathF.Sin(Clock.RealTime * 3)));
    }

    private void Open(HouseAd ad)
    {
        _ad = ad;
        _sky.IsActive = true;
        // Done here as well as in AfterFrame, so that the last ad's countdown and buttons are
        // replaced before this one is seen.
        ShowTime(ad);
    }

    private void ShowTime(HouseAd ad)
    {
        _progress.FillAmount = 1 - ad.SecondsLeft / ad.Seconds;
        // Rounded up, so that 1 stays until the time is really over: with 7.5 of 10 seconds left
        // the bar is a quarter full and the text says 8.
        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        if (seconds != _secondsShown)
            _countdown.Text = $"{seconds}";
        _secondsShown = seconds;
        _timer.IsActive = !ad.IsWatched;
        _rewardPromise.IsActive = ad.PaysReward && !ad.IsWatched;
        // Once watched, an ad without a reward shows neither timer, promise nor this button, which
        // leaves Close as the way out.
        Collect.Object.IsActive = ad.PaysReward && ad.IsWatched;
    }
}
