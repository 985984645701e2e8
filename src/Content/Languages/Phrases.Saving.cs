/*
 * Holds the messages for trouble with saved progress, in two groups. Three warnings say that
 * progress is not being saved and differ in the cause: the folder cannot be written, another copy
 * is using it, or it may not be read. The last two are the title and text for a save that was
 * damaged.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// Each warning is a whole sentence instead of a shared opening with a cause joined on, so each
    /// cause needs its own entry and a change to the opening must be made in all three. The damage
    /// text has no placeholder and ends in a colon in each language, so the location of the old
    /// files has to follow it.
    /// </summary>
    private static readonly Phrase[] Saving =
    [
        new("Progress is not being saved: the game cannot write to its folder.",
            "La progression n'est pas enregistrée : le jeu ne peut pas écrire dans son dossier.",
            "Der Fortschritt wird nicht gespeichert: Das Spiel kann nicht in seinen Ordner schreiben.",
            "El progreso no se está guardando: el juego no puede escribir en su carpeta."),
        new("Progress is not being saved: another copy of the game is using its folder.",
            "La progression n'est pas enregistrée : une autre copie du jeu utilise son dossier.",
            "Der Fortschritt wird nicht gespeichert: Eine andere Kopie des Spiels verwendet seinen Ordner.",
            "El progreso no se está guardando: otra copia del juego está usando su carpeta."),
        new("Progress is not being saved: the game is not allowed to read its folder.",
            "La progression n'est pas enregistrée : le jeu n'a pas le droit de lire son dossier.",
            "Der Fortschritt wird nicht gespeichert: Das Spiel darf seinen Ordner nicht lesen.",
            "El progreso no se está guardando: el juego no tiene permiso para leer su carpeta."),
        new("Save damaged", "Sauvegarde abîmée", "Spielstand beschädigt", "Partida dañada"),
        new("Your saved progress was damaged and could not be read, so the game starts afresh. The old files are kept in:",
            "Votre progression enregistrée était abîmée et illisible : le jeu repart de zéro. Les anciens fichiers sont gardés dans :",
            "Dein gespeicherter Fortschritt war beschädigt und unlesbar, daher beginnt das Spiel von vorn. Die alten Dateien liegen in:",
            "Tu progreso guardado estaba dañado y no se pudo leer, así que el juego empieza de cero. Los archivos antiguos están en:"),
    ];
}
