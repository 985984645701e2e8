namespace Brevant.Content;

public static partial class Phrases
{
    private static readonly Phrase[] Saving =
    [
        new("Progress is not being saved: the game cannot write to its folder.",
            "La progression n'est pas enregistrée : le jeu ne peut pas écrire dans son dossier.",
            "Der Fortschritt wird nicht gespeichert: Das Spiel kann nicht in seinen Ordner schreiben.",
            "El progreso no se está guardando: el juego no puede escribir en su carpeta."),
    ];
}
