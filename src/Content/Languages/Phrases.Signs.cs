/*
 * Holds the wording of signs as rows of English, French, German and Spanish. Phrases.All finds the
 * table by its field type through reflection, joins it with the others and keeps one row for each
 * English text, so the first argument acts as the key. Some rows leave a {0} blank, which Words.Of
 * fills after the lookup.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// Headings in capitals mostly come just before their hint, but each row is a phrase by itself:
    /// FERRY and LIFT stand together before a single "Wait, then step on". A row with {0} needs it
    /// in all four texts, because string.Format silently drops an argument that has no place. With
    /// "W" as the blank, "Drag, or {0}" reads "Glisse ou W" in French.
    /// </summary>
    private static readonly Phrase[] Signs =
    [
        new("RUN", "COURS", "LAUF", "CORRE"),
        new("Drag, or {0}", "Glisse ou {0}", "Ziehen oder {0}", "Arrastra o {0}"),
        new("JUMP", "SAUTE", "SPRING", "SALTA"),
        new("The arrow, or {0}", "La flèche ou {0}", "Pfeil oder {0}", "La flecha o {0}"),
        new(KeyLegends.Space, "Espace", "Leertaste", "Espacio"),
        new("SHOOT", "TIRE", "SCHIESS", "DISPARA"),
        new("Just get close", "Approche-toi", "Geh einfach nah ran", "Solo acércate"),
        new("TAKE WRECKS", "PILOTE L'ÉPAVE", "STEIG EIN", "PILOTA RESTOS"),
        new("Button, or {0}", "Bouton ou {0}", "Knopf oder {0}", "Botón o {0}"),
        new("EXIT", "SORTIE", "AUSGANG", "SALIDA"),
        new("Ride the elevator", "Prends l'ascenseur", "Nimm den Aufzug", "Sube al ascensor"),
        new("TURRET", "TOURELLE", "GESCHÜTZ", "TORRETA"),
        new("Steer it to fire", "Oriente-la pour tirer", "Lenken zum Feuern", "Gírala y dispara"),
        new("LEAP", "BONDIS", "HÜPF", "BRINCA"),
        new("Jump twice to flip", "Deux sauts : salto", "Zweimal für Salto", "Dos saltos: voltereta"),
        new("BOWL", "STRIKE", "KEGELN", "BOLOS"),
        new("Take it, bowl robots over", "Prends-le, renverse les robots", "Einsteigen, Roboter umkegeln", "Tómalo y derriba robots"),
        new("FERRY", "NAVETTE", "FÄHRE", "FERRI"),
        new("LIFT", "MONTE-CHARGE", "HEBEBÜHNE", "ELEVADOR"),
        new("Wait, then step on", "Attends, puis monte", "Warten, aufsteigen", "Espera y sube"),
        new("HOT", "BRÛLANT", "HEISS", "QUEMA"),
        new("Keep off the grills", "Évite les grilles", "Meide die Roste", "Evita las rejillas"),
        new("HOLD", "RESTE DESSUS", "DRAUFBLEIBEN", "QUÉDATE"),
        new("Then run for it", "Puis fonce", "Dann lauf los", "Y luego corre"),
        new("SNIPERS", "TIREURS", "SCHÜTZEN", "TIRADORES"),
        new("Dodge the beams", "Évite les rayons", "Meide die Strahlen", "Esquiva los rayos"),
        new("MINES", "MINES", "MINEN", "MINAS"),
        new("Back off and shoot", "Recule et tire", "Zurück und schießen", "Retrocede y dispara"),
        new("ELITES", "ÉLITES", "ELITE", "ÉLITES"),
        new("Fight them in wrecks", "Prends une épave", "Kämpf im Wrack", "Lucha pilotando restos"),
        new("WRECKS", "ÉPAVES", "WRACKS", "RESTOS"),
        new("Take the ringed ones", "Pilote celles à anneau", "Nur die mit Ring", "Solo los del anillo"),
        new("JUMP GONE?", "PLUS DE SAUT ?", "SPRUNG WEG?", "¿SIN SALTO?"),
        new("The button took it", "Le bouton l'a pris", "Der Knopf nahm ihn", "El botón lo quitó"),
    ];
}
