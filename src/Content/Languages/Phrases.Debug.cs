/*
 * Holds the texts of the test tools: dialog buttons, the access code prompt, the actions with
 * their warning, and the kinds and states of ads. The English is a key that is compared letter by
 * letter, so capitals count, as in "Change Timescale", and a label must be written just as it
 * stands here.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// OK reads the same in all four languages but still needs its entry, or the tables would have
    /// no such key. Only the count of ads shown takes a number, and its {0} must stay in each
    /// translation.
    /// </summary>
    private static readonly Phrase[] DebugTools =
    [
        new("OK", "OK", "OK", "OK"),
        new("Cancel", "Annuler", "Abbrechen", "Cancelar"),
        new("Access code", "Code d'accès", "Zugangscode", "Código de acceso"),
        new("Debug tools", "Outils de test", "Testwerkzeuge", "Depuración"),
        new("Ad debugger", "Suivi des pubs", "Werbediagnose", "Estado de anuncios"),
        new("Choose A/B sample", "Choisir le groupe A/B", "A/B-Gruppe wählen", "Elegir grupo A/B"),
        new("A/B sample", "Groupe A/B", "A/B-Gruppe", "Grupo A/B"),
        new("This erases all saved progress and closes the game.",
            "Toute la progression sera effacée et le jeu se fermera.",
            "Das löscht den ganzen Spielstand und beendet das Spiel.",
            "Se borrará todo el progreso y se cerrará el juego."),
        new("New value", "Nouvelle valeur", "Neuer Wert", "Nuevo valor"),
        new("Change Interstitial Delay", "Changer le délai des pubs", "Werbeabstand ändern", "Cambiar pausa de anuncios"),
        new("Change Timescale", "Changer la vitesse du jeu", "Spieltempo ändern", "Cambiar la velocidad"),
        new("Interstitial", "Interstitiel", "Vollbild", "Intersticial"),
        new("Rewarded", "Avec récompense", "Mit Belohnung", "Con recompensa"),
        new("Banner", "Bannière", "Banner", "Banner"),
        new("Unused", "Inutilisé", "Ungenutzt", "Sin usar"),
        new("Loading", "Chargement", "Lädt", "Cargando"),
        new("Ready", "Prêt", "Bereit", "Listo"),
        new("Showing", "À l'écran", "Läuft", "En pantalla"),
        new("Failed", "Échec", "Fehler", "Error"),
        new("Shown: {0}", "Affichages : {0}", "Gezeigt: {0}", "Vistas: {0}"),
    ];
}
