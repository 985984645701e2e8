/*
 * Holds the texts of the chip screen: its headings, buttons and hints, then the effects that chips
 * can have. Many contain {0}, where a number goes. The key is the English text with the
 * placeholder still in it, so a text must be looked up before its number is filled in; one that
 * already reads "+15% loot" matches no key.
 */
namespace Brevant.Content;

public static partial class Phrases
{
    /// <summary>
    /// Each translation must keep {0}, though it may move it, as the Spanish for healing does by
    /// starting with "El". Signs and percent marks are part of the text, so the number is passed
    /// plain: 15 gives "+15% loot" in English and "+15 % de botín" in Spanish, while a negative
    /// number would show two signs. French, German and Spanish put a space before the percent mark
    /// and English does not. The shortened units differ too: HP becomes PV in French and Spanish
    /// but LP in German.
    /// </summary>
    private static readonly Phrase[] Chips =
    [
        new("Chips", "Puces", "Chips", "Chips"),
        new("Body", "Châssis", "Chassis", "Chasis"),
        new("{0} HP", "{0} PV", "{0} LP", "{0} PV"),
        new("{0} ATK", "{0} ATQ", "{0} ANG", "{0} ATQ"),
        new("Active effects", "Effets actifs", "Aktive Effekte", "Efectos activos"),
        new("Tap a slot to plug in a chip.", "Touche un emplacement pour brancher une puce.",
            "Tippe auf einen Steckplatz, um einen Chip einzustecken.", "Toca una ranura para conectar un chip."),
        new("Inventory", "Inventaire", "Inventar", "Inventario"),
        new("Show all", "Tout afficher", "Alle zeigen", "Ver todos"),
        new("Equip", "Équiper", "Ausrüsten", "Equipar"),
        new("Unequip", "Retirer", "Ablegen", "Quitar"),
        new("Empty slot. Pick a chip below.", "Emplacement vide. Choisis une puce ci-dessous.",
            "Freier Steckplatz. Wähle unten einen Chip.", "Ranura vacía. Elige un chip abajo."),
        new("-{0}% damage from shots", "-{0} % de dégâts de tir subis", "-{0} % Schaden durch Schüsse",
            "-{0} % de daño recibido por disparos"),
        new("-{0}% damage from blows", "-{0} % de dégâts de mêlée subis", "-{0} % Schaden durch Schläge",
            "-{0} % de daño recibido por golpes"),
        new("+{0}% shot damage", "+{0} % de dégâts à distance", "+{0} % Schussschaden", "+{0} % de daño a distancia"),
        new("+{0}% melee damage", "+{0} % de dégâts en mêlée", "+{0} % Nahkampfschaden", "+{0} % de daño cuerpo a cuerpo"),
        new("+{0}% critical chance", "+{0} % de coups critiques", "+{0} % kritische Treffer", "+{0} % de golpes críticos"),
        new("{0}% of damage dealt heals you", "{0} % des dégâts infligés te soignent", "{0} % deines Schadens heilen dich",
            "El {0} % del daño causado te cura"),
        new("+{0}% loot", "+{0} % de butin", "+{0} % Beute", "+{0} % de botín"),
        new("+{0}% speed", "+{0} % de vitesse", "+{0} % Tempo", "+{0} % de velocidad"),
        new("+{0}% hit points", "+{0} % de points de vie", "+{0} % Lebenspunkte", "+{0} % de puntos de vida"),
        new("+{0}% damage with any weapon", "+{0} % de dégâts avec toutes les armes", "+{0} % Schaden mit jeder Waffe",
            "+{0} % de daño con cualquier arma"),
        new("+{0}% safe time after a hit", "+{0} % de répit après un coup", "+{0} % Schutzzeit nach Treffern",
            "+{0} % de tregua tras un golpe"),
        new("Revive with {0}% hit points", "Reviens avec {0} % de vie", "Wiederbelebung mit {0} % Leben",
            "Revive con el {0} % de vida"),
        new("Reflect {0}% of damage", "Renvoie {0} % des dégâts", "Wirft {0} % des Schadens zurück",
            "Devuelve el {0} % del daño"),
        new("Tougher enemies, +{0}% loot", "Ennemis coriaces, +{0} % de butin", "Zähere Gegner, +{0} % Beute",
            "Enemigos más duros, +{0} % de botín"),
    ];
}
