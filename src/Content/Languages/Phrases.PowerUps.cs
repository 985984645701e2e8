/*
 * Holds the names and descriptions of the seven power-ups, for the tables that Language.Register
 * builds. The texts carry no link to the power-up they describe other than their English wording,
 * so rewording one here means changing it wherever that text is used as a label.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// Name and description alternate. The number of drones is spelled out in each language instead
    /// of being filled in, so it has to be edited by hand in all four if it changes.
    /// </summary>
    private static readonly Phrase[] PowerUpTexts =
    [
        new("Shield", "Bouclier", "Schild", "Escudo"),
        new("Stops shots from the front", "Bloque les tirs de face", "Stoppt Schüsse von vorn", "Para los disparos de frente"),
        new("Auto Dodge", "Esquive", "Ausweichen", "Esquiva"),
        new("Zips away from shots", "Évite les tirs tout seul", "Weicht von selbst aus", "Evita los disparos por ti"),
        new("Fire Boost", "Turbo-tir", "Feuerkraft", "Turbofuego"),
        new("Shoot faster, hit harder", "Tire plus vite et plus fort", "Schneller und härter schießen",
            "Dispara más rápido y fuerte"),
        new("Extra Life", "Vie bonus", "Extraleben", "Vida extra"),
        new("Get back up when you fall", "Relève-toi après un K.-O.", "Steh nach einem K.o. wieder auf",
            "Levántate cuando caigas"),
        new("Drones", "Drones", "Drohnen", "Drones"),
        new("Three friends with lasers", "Trois amis armés de lasers", "Drei Freunde mit Lasern", "Tres amigos con láser"),
        new("Rocket Start", "Départ fusées", "Raketenstart", "Cohetes listos"),
        new("Begin with rockets in hand", "Commence avec les roquettes", "Beginne mit den Raketen", "Empieza con los cohetes"),
        new("Saber Start", "Départ sabre", "Säbelstart", "Sable listo"),
        new("Begin with the saber in hand", "Commence sabre en main", "Beginne mit dem Säbel", "Empieza con el sable"),
    ];
}
