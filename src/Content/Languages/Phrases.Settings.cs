/*
 * Settings screen texts in English, French, German and Spanish; Phrases.All finds the array by its
 * type, so it needs no registration.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    private static readonly Phrase[] Settings =
    [
        new("Settings", "Réglages", "Einstellungen", "Ajustes"),
        new("Sounds", "Sons", "Effekte", "Sonidos"),
        new("Music", "Musique", "Musik", "Música"),
        new("Vibration", "Vibrations", "Vibration", "Vibración"),
        new("Language", "Langue", "Sprache", "Idioma"),
        new("Privacy", "Confidentialité", "Datenschutz", "Privacidad"),
    ];
}
