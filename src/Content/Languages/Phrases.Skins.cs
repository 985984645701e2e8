/*
 * Skin names in four languages, gathered into Phrases.All by reflection over the class's private
 * static arrays.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// Only the English name has to be unique. Translations may coincide, as "Bonbon" does in
    /// French and German.
    /// </summary>
    private static readonly Phrase[] SkinNames =
    [
        new("Classic", "Classique", "Klassik", "Clásico"),
        new("Lemon", "Citron", "Zitrone", "Limón"),
        new("Lime", "Citron vert", "Limette", "Lima"),
        new("Mint", "Menthe", "Minze", "Menta"),
        new("Ocean", "Océan", "Ozean", "Océano"),
        new("Grape", "Raisin", "Traube", "Uva"),
        new("Candy", "Bonbon", "Bonbon", "Chicle"),
        new("Shadow", "Ombre", "Schatten", "Sombra"),
        new("Solid gold", "Or massif", "Pures Gold", "Oro macizo"),
        new("Tiger", "Tigre", "Tiger", "Tigre"),
        new("Circuit", "Circuit", "Platine", "Circuito"),
        new("Galaxy", "Galaxie", "Galaxie", "Galaxia"),
    ];
}
