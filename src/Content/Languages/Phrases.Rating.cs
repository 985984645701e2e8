/*
 * Holds the texts that ask for a star rating and thank the player for it, in the four languages.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// The question and its instruction come first, then the two lines of thanks.
    /// </summary>
    private static readonly Phrase[] Rating =
    [
        new("Having fun?", "Ça te plaît ?", "Macht es Spaß?", "¿Te diviertes?"),
        new("Tap a star to rate the game.", "Touche une étoile pour noter le jeu.",
            "Tippe auf einen Stern, um das Spiel zu bewerten.",
            "Toca una estrella para valorar el juego."),
        new("Thank you!", "Merci !", "Danke!", "¡Gracias!"),
        new("We will keep tightening the bolts.", "Nous allons continuer à serrer les boulons.",
            "Wir schrauben fleißig weiter daran.", "Seguiremos apretando los tornillos."),
    ];
}
