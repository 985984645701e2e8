namespace Brevant.Engine;

/// <summary>
/// What the player's keyboard prints on the keys that the game knows by their place, so that a hint names the key that
/// the player sees: on a French keyboard the key in the place of W reads "Z".
/// </summary>
public interface IKeyboardLayout
{
    /// <summary>Its legend, as short as the keyboard has it: "Z", or "Up" for an arrow.</summary>
    string Legend(Key key);
}
