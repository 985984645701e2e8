/*
 * Maps the player's level, weapon levels, skins, name and character to keys in ADataManager, and
 * supplies a default for a key that was never written. NextLevel and PrevLevel read through the
 * clamped GetLevel and return the level that they have just saved. Lists are handed out as read
 * from the store, so a change to one lasts only once it is passed to the matching setter.
 */
namespace Brevant;

/// <summary>
/// The game's saved values. Nothing is cached: each getter reads the store and each setter writes it. The save can be edited
/// by hand, so a value that the game could not have written reads as a new player's.
/// </summary>
public sealed partial class DataManager : BVBehaviour
{
    public const string PSEUDO = "PSEUDO";
    public const string LEVEL = "LEVEL";
    public const string NUMCHARACTER = "NUMCHARACTER";
    public const int DEFAULT_LEVEL = 1;

    /// <summary>
    /// The text is the key in the save, and here it differs from the constant's name. Changing the
    /// text would orphan the values already saved.
    /// </summary>
    private const string COLOR_SKINS_STATES = "COLOR_SKIN_STATES";
    private const string SUPER_SKIN_STATES = "SUPER_SKIN_STATES";
    private const string EQUIPPED_SKIN_ID = "EQUIPPED_SKIN_ID";
    private const string COLOR_UNLOCKED = "COLOR_UNLOCKED";

    /// <summary>
    /// A saved 0 or -5 reads as 1, so NextLevel then goes to 2.
    /// </summary>
    public int GetLevel() => Math.Max(DEFAULT_LEVEL, ADataManager.GetInt(LEVEL, DEFAULT_LEVEL));

    public int NextLevel() => SetLevel(GetLevel() + 1);

    /// <summary>
    /// At level 1 this writes 1 again, so the level never falls below the default.
    /// </summary>
    public int PrevLevel() => SetLevel(Math.Max(DEFAULT_LEVEL, GetLevel() - 1));

    /// <summary>
    /// The weapon's name is itself the key, with no prefix, so it must not match another key such
    /// as "LEVEL".
    /// </summary>
    public int GetWeaponLevel(string weaponName) => Math.Max(0, ADataManager.GetInt(weaponName, 0));

    public void SetWeaponLevel(string weaponName, int value) => ADataManager.SetInt(weaponName, value);

    public void UpgradeWeaponLevel(string weaponName) => SetWeaponLevel(weaponName, GetWeaponLevel(weaponName) + 1);

    public string GetEquippedSkinId() => ADataManager.GetString(EQUIPPED_SKIN_ID, "");

    public void SetEquippedSkinId(string id) => ADataManager.SetString(EQUIPPED_SKIN_ID, id);

    public bool GetColorUnlocked() => ADataManager.GetBool(COLOR_UNLOCKED, false);

    public void SetColorUnlocked(bool isUnlocked) => ADataManager.SetBool(COLOR_UNLOCKED, isUnlocked);

    public List<int> GetColorSkinState() => ADataManager.FindObject<List<int>>(COLOR_SKINS_STATES) ?? [];

    public void SetColorSkinsState(List<int> states) => ADataManager.SetArray(COLOR_SKINS_STATES, states.ToArray());

    public List<int> GetSuperSkinState() => ADataManager.FindObject<List<int>>(SUPER_SKIN_STATES) ?? [];

    public void SetSuperSkinsState(List<int> states) => ADataManager.SetArray(SUPER_SKIN_STATES, states.ToArray());

    public string GetPseudo() => ADataManager.GetString(PSEUDO, "Player");

    public void SetPseudo(string pseudo) => ADataManager.SetString(PSEUDO, pseudo);

    /// <summary>
    /// Reads -1 when no number has been saved, which keeps that case apart from character 0.
    /// </summary>
    public int GetNumCharacter() => ADataManager.GetInt(NUMCHARACTER, -1);

    public void SetNumCharacter(int num) => ADataManager.SetInt(NUMCHARACTER, num);

    /// <summary>
    /// Character 3 is stored under "NUMCHARACTER3", apart from the bare key that SetNumCharacter
    /// writes.
    /// </summary>
    public void UnlockNumCharacter(int num) => ADataManager.SetInt(NUMCHARACTER + num, 1);

    /// <summary>Character 0 is always unlocked.</summary>
    public bool IsUnlockNumCharacter(int num)
    {
        // This query also writes: the entry for character 0 is set on each call, before the
        // lookup, so that a new save already finds it.
        UnlockNumCharacter(0);
        return ADataManager.GetInt(NUMCHARACTER + num, 0) == 1;
    }

    private static int SetLevel(int level)
    {
        ADataManager.SetInt(LEVEL, level);
        return level;
    }
}
