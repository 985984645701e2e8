/*
 * Holds the texts of the main screens, grouped by where the player meets them: the home screen
 * with its offer of free coins, the prompts during play, the results of a level, and the workshop.
 * Arguments of a phrase go by position, in the order English, French, German, Spanish, and all are
 * strings, so the compiler will not notice two that are swapped.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// Level 7 turns "Level {0} cleared" into "Level 7 cleared" and "Niveau 7 terminé". That text
    /// and the plain "Level {0}" are separate keys, since word order and endings differ between
    /// languages and a translation cannot be pieced together. The text for a lost level tells the
    /// player in all four languages that the coins are kept, so it depends on that rule of the
    /// game.
    /// </summary>
    private static readonly Phrase[] Screens =
    [
        new("Play", "Jouer", "Spielen", "Jugar"),
        new("Level {0}", "Niveau {0}", "Level {0}", "Nivel {0}"),
        new("Armory", "Arsenal", "Arsenal", "Armería"),
        new("Skins", "Styles", "Skins", "Aspectos"),
        new("Free coins", "Pièces bonus", "Gratismünzen", "Monedas gratis"),
        new("Watch a short ad and fill your pockets.", "Regarde une courte pub et remplis tes poches.",
            "Schau kurz Werbung und füll dir die Taschen.", "Mira un anuncio corto y llénate los bolsillos."),
        new("Watch", "Regarder", "Ansehen", "Ver"),
        new("No thanks, play", "Non merci, jouer", "Nein danke, spielen", "No, gracias, jugar"),
        new("{0} games", "{0} parties", "{0} Spiele", "{0} partidas"),

        new("Take over", "Piloter", "Einsteigen", "Pilotar"),
        new("Hop out", "Descendre", "Aussteigen", "Bajar"),
        new("Choose your weapon", "Choisis ton arme", "Wähle deine Waffe", "Elige tu arma"),

        new("Victory!", "Victoire !", "Geschafft!", "¡Victoria!"),
        new("Level {0} cleared", "Niveau {0} terminé", "Level {0} gemeistert", "Nivel {0} superado"),
        new("Next", "Suivant", "Weiter", "Siguiente"),
        new("Scrapped!", "À la casse !", "Verschrottet!", "¡Hecho chatarra!"),
        new("Nothing a few bolts can't fix. Your coins are safe!", "Quelques boulons et ça repart. Tu gardes tes pièces !",
            "Ein paar Schrauben, und es geht weiter. Deine Münzen bleiben dir!",
            "Unos tornillos y como nuevo. ¡Conservas tus monedas!"),
        new("Retry", "Réessayer", "Noch mal", "Reintentar"),

        new("Workshop", "Atelier", "Werkstatt", "Taller"),
        new("Standard", "De série", "Serienmodell", "De serie"),
        new("Power +{0}%", "Force +{0} %", "Stärke +{0} %", "Poder +{0} %"),
        new("Colors", "Couleurs", "Farben", "Colores"),
        new("Super skins", "Super styles", "Super-Skins", "Superaspectos"),
        new("Unlock colors", "Débloquer les couleurs", "Farben freischalten", "Desbloquear colores"),
    ];
}
