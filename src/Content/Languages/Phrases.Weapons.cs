/*
 * Weapon names in four languages, gathered into Phrases.All by reflection over the class's private
 * static arrays.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    private static readonly Phrase[] WeaponNames =
    [
        new("Gun", "Pistolet", "Pistole", "Pistola"),
        new("Blaster", "Blaster", "Blaster", "Bláster"),
        new("Twin Blaster", "Double blaster", "Doppel\u00ADblaster", "Bláster doble"),
        new("Plasma Cannon", "Canon à plasma", "Plasma\u00ADkanone", "Cañón de plasma"),
        new("Minigun", "Minigun", "Minigun", "Minigun"),

        new("Rockets", "Roquettes", "Raketen", "Cohetes"),
        new("Popper", "Pétard", "Knaller", "Petardo"),
        new("Hornet", "Frelon", "Hornisse", "Avispón"),
        new("Wrecker", "Démolis\u00ADseur", "Brecher", "Demoledor"),
        new("Nova", "Nova", "Nova", "Nova"),

        new("Saber", "Sabre", "Säbel", "Sable"),
        new("Spark Saber", "Sabre étincelle", "Funkensäbel", "Sable chispa"),
        new("Arc Saber", "Sabre éclair", "Blitzsäbel", "Sable rayo"),
        new("Storm Saber", "Sabre tempête", "Sturmsäbel", "Sable trueno"),
        new("Star Cleaver", "Fend-étoiles", "Sternspalter", "Corta\u00ADestrellas"),
    ];
}
