namespace Brevant.Velmora;

/// <summary>The outside services' names, as they stand in records and log lines.</summary>
public static class Vendors
{
    public const string AdMediation = "Postrel";
    public const string Analytics = "Quarnel";
    public const string Attribution = "Wendmark";
    public const string Social = "Kithloop";
}
