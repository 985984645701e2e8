/*
 * Puts the ad network's consent question to the player and returns the answer through the callback
 * that came with it. Build makes the dialog hidden and subscribes Ask, which keeps the callback
 * and shows the layer. Both buttons end in Answer, with false for Decline and true for Agree.
 */
using Brevant.LocalServices;

namespace Brevant.Content;

/// <summary>Asks whether the ad network may note who saw an ad. Each answer is as easy to give as the other.</summary>
public sealed class ConsentScreen : Component
{
    /// <summary>
    /// Comes with the question; the next question replaces it.
    /// </summary>
    private Action<bool>? _answer;

    public required UiButton Decline { get; init; }
    public required UiButton Agree { get; init; }

    internal static void Build(UiRect screen, HouseAdNetwork network)
    {
        var (layer, window) = screen.Dialog("Privacy", 1160, Tone.Blue);
        window.Icon(Icons.Privacy, 220).Top(150);
        window.Label("May the ad network recognise you?", 66).Tinted(Palette.Gold).Wrapped().Sized(920, 170).Top(370);
        window.Label("It would use a random id, never your name. You can change your mind here at any time.", 52)
            .Wrapped().Sized(900, 300).Top(560);
        var (decline, agree) = window.Choice(no: "Decline", yes: "Agree");

        var consent = layer.Add(new ConsentScreen { Decline = decline, Agree = agree });
        network.ConsentAsked.Listen(consent, consent.Ask);
    }

    protected override void OnCreate()
    {
        Decline.Clicked.Listen(this, () => Answer(false));
        Agree.Clicked.Listen(this, () => Answer(true));
    }

    private void Ask(Action<bool> answer)
    {
        _answer = answer;
        Object.IsActive = true;
    }

    private void Answer(bool agreed)
    {
        // Hidden before the callback runs, so that a callback which asks again at once leaves the
        // dialog open.
        Object.IsActive = false;
        _answer?.Invoke(agreed);
    }
}
