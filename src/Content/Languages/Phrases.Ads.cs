/*
 * Holds the texts of the ad break, of the game's own advertisements and of the question about ad
 * tracking, each in English, French, German and Spanish. Language.Register turns the phrases of
 * Phrases.All into one table per language, with the English text as the key. ToDictionary throws
 * on a repeated key, so an English text may occur only once among all the phrases gathered there.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// The first three texts belong to the break itself. Four advertisements follow, each a
    /// headline and then the line that explains it, so keep those pairs together in meaning when
    /// one changes. The last four are the consent question, its explanation and the two answers.
    /// The explanation makes promises to the player, about a random id and about changing the
    /// choice in the same place, so its four versions must say the same and match what the game
    /// does.
    /// </summary>
    private static readonly Phrase[] HouseAds =
    [
        new("Ad break", "Publicité", "Werbung", "Anuncio"),
        new("Watch to the end for your reward", "Regarde jusqu'au bout pour ta récompense",
            "Schau bis zum Ende für deine Belohnung",
            "Mira hasta el final para ganar tu premio"),
        new("Collect reward", "Récupérer", "Belohnung holen", "Recoger premio"),

        new("Take over the wrecks!", "Pilote les épaves !", "Übernimm die Wracks!", "¡Pilota los restos!"),
        new("Walk up to a beaten robot and make it yours.", "Approche-toi d'un robot vaincu et prends-en le contrôle.",
            "Geh zu einem besiegten Roboter und steig ein.", "Acércate a un robot vencido y hazlo tuyo."),
        new("Power up your weapons!", "Améliore tes armes !", "Rüste deine Waffen auf!", "¡Mejora tus armas!"),
        new("Spend your coins on upgrades between levels.", "Dépense tes pièces en améliorations entre les niveaux.",
            "Kauf zwischen den Leveln Upgrades mit deinen Münzen.", "Gasta tus monedas en mejoras entre niveles."),
        new("Never stand still!", "Reste en mouvement !", "Bleib in Bewegung!", "¡No te quedes quieto!"),
        new("Your robot aims by itself, so you are free to dodge.", "Ton robot vise tout seul : à toi d'esquiver.",
            "Dein Roboter zielt von selbst, also kannst du ausweichen.", "Tu robot apunta solo: tú dedícate a esquivar."),
        new("Try a new look!", "Change de style !", "Probier einen neuen Look!", "¡Cambia de estilo!"),
        new("Colors and super skins are waiting in the workshop.", "Couleurs et super styles t'attendent à l'atelier.",
            "Farben und Super-Skins warten in der Werkstatt.", "En el taller te esperan colores y superaspectos."),

        new("May the ad network recognise you?", "La régie publicitaire peut-elle te reconnaître ?",
            "Darf das Werbenetzwerk dich wiedererkennen?", "¿Puede reconocerte la red de anuncios?"),
        new("It would use a random id, never your name. You can change your mind here at any time.",
            "Elle utiliserait un identifiant aléatoire, jamais ton nom. Tu peux changer d'avis ici à tout moment.",
            "Es würde dafür eine zufällige Kennung nutzen, nie deinen Namen. Du kannst deine Wahl hier jederzeit ändern.",
            "Usaría un código aleatorio, nunca tu nombre. Puedes cambiar de idea aquí cuando quieras."),
        new("Agree", "Accepter", "Zustimmen", "Aceptar"),
        new("Decline", "Refuser", "Ablehnen", "Rechazar"),
    ];
}
