using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The game's only persistent store: one array of 1024 integers addressed by <see cref="DATA"/>, and the data
/// version beside it. Loaded once per process on first use; writing a slot changes memory only, and
/// <see cref="SaveData"/> puts it on disk.
/// </summary>
public static partial class PlayerData
{
    public const int DATA_VERSION = 0;
    public const int MISSION_QUANT = 8;

    const string DATA_KEY = "ZEW_DAX";
    const string VERSION_KEY = "ZEW_DAX_V";
    const int DAILY_REWARD_INDEX_FIRST = -1;
    const int DAILY_REWARD_INDEX_LAST = 6;

    // Hero state codes.
    public const int SKIN_LOCKED = 0;
    public const int SKIN_AVAILABLE_TO_BUY = 1;
    public const int SKIN_OWNED = 2;
    public const int SKIN_SPECIAL_BLOCK = 5;

    /// <summary>Weapon time level of a weapon kept for the daily reward.</summary>
    public const int WEAPON_SPECIAL_BLOCK = -1;

    public static bool m_bInitialized;
    public static readonly int m_iArrayLength = 1024;
    public static int[]? m_iDataArray;
    public static int[]? m_iDataVersionArray;

    static SaveStore Saves => Runtime.Current.Saves;

    /// <summary>Loads the arrays, or lays down and saves the first-start defaults, once per process.</summary>
    public static void Initialize(bool _bForce)
    {
        if (m_bInitialized) return;
        m_bInitialized = true;

        m_iDataVersionArray = new int[1];
        bool bReset = true;
        if (Saves.HasKey(VERSION_KEY) && !_bForce)
        {
            int[] iStored = Saves.LoadInts(VERSION_KEY) ?? [];
            bReset = iStored.Length == 0 || iStored[0] != DATA_VERSION;
        }
        m_iDataVersionArray[0] = DATA_VERSION;

        m_iDataArray = new int[m_iArrayLength];
        if (bReset || !Saves.HasKey(DATA_KEY))
        {
            SetFirstStartDefaults();
            SaveData();
            return;
        }
        LoadStoredData(Saves.LoadInts(DATA_KEY) ?? []);
    }

    /// <summary>Writes both arrays and puts them on disk at once, so a change survives the process ending right after.</summary>
    public static void SaveData()
    {
        Initialize(false);
        if (m_iDataArray == null || m_iDataVersionArray == null) return;
        Saves.SaveInts(DATA_KEY, m_iDataArray);
        Saves.SaveInts(VERSION_KEY, m_iDataVersionArray);
        Saves.Flush();
    }

    /// <summary>Forgets the loaded data and starts again from the first-start defaults, saved at once.</summary>
    public static void Delete()
    {
        m_bInitialized = false;
        Initialize(true);
    }

    static int[] Data
    {
        get
        {
            Initialize(false);
            return m_iDataArray!;
        }
    }

    public static int GetData(DATA _eData) => Data[(int)_eData];
    public static void SetData(DATA _eData, int _iValue) => Data[(int)_eData] = _iValue;
    public static void AddData(DATA _eData, int _iValue) => Data[(int)_eData] += _iValue;

    // --- heroes -------------------------------------------------------------------------------------

    // A value that names no hero reads as true for every state, as the menus have always relied on.
    static bool SkinStateIs(SKIN _eSkin, int _iState) =>
        (uint)_eSkin >= (uint)SKIN.COUNT || Data[(int)DATA.SKIN_UNLOCK + (int)_eSkin] == _iState;

    public static bool IsSkinUnlocked(SKIN _eSkin) => SkinStateIs(_eSkin, SKIN_OWNED);
    public static bool IsSkinSpecialBlock(SKIN _eSkin) => SkinStateIs(_eSkin, SKIN_SPECIAL_BLOCK);
    public static bool IsSkinAvailableToBuy(SKIN _eSkin) => SkinStateIs(_eSkin, SKIN_AVAILABLE_TO_BUY);
    public static void SetSkinUnlocked(SKIN _eSkin) => Data[(int)DATA.SKIN_UNLOCK + (int)_eSkin] = SKIN_OWNED;
    public static void SetSkinAvailableToBuy(SKIN _eSkin) => Data[(int)DATA.SKIN_UNLOCK + (int)_eSkin] = SKIN_AVAILABLE_TO_BUY;

    // --- weapons ------------------------------------------------------------------------------------

    /// <summary>A weapon's level in one of the three level blocks (time, power, reload).</summary>
    public static int GetWeaponLvl(DATA _eData, WEAPON _eWeapon) => Data[(int)_eData + (int)_eWeapon];
    public static void SetWeaponLvl(DATA _eData, WEAPON _eWeapon, int _iLvl) => Data[(int)_eData + (int)_eWeapon] = _iLvl;
    public static bool IsWeaponSpecialBlock(WEAPON _eWeapon) =>
        GetWeaponLvl(DATA.WEAPON_LVL_TIME, _eWeapon) == WEAPON_SPECIAL_BLOCK;

    // --- mission slots ------------------------------------------------------------------------------

    public static MISSION_TYPE GetMissionType(int _iIndex) => (MISSION_TYPE)Data[(int)DATA.MISSION_TYPE + _iIndex];
    public static void SetMissionType(int _iIndex, MISSION_TYPE _eType) => Data[(int)DATA.MISSION_TYPE + _iIndex] = (int)_eType;
    public static int GetMissionValueMult(int _iIndex) => Data[(int)DATA.MISSION_VALUE_MULT + _iIndex];
    public static void SetMissionValueMult(int _iIndex, int _iValue) => Data[(int)DATA.MISSION_VALUE_MULT + _iIndex] = _iValue;
    public static int GetMissionValue(int _iIndex) => Data[(int)DATA.MISSION_VALUE + _iIndex];
    public static void SetMissionValue(int _iIndex, int _iValue) => Data[(int)DATA.MISSION_VALUE + _iIndex] = _iValue;

    // --- loading ------------------------------------------------------------------------------------

    static void SetFirstStartDefaults()
    {
        var iData = m_iDataArray!;
        Array.Clear(iData);
        iData[(int)DATA.SOUND] = 1;
        iData[(int)DATA.COINS] = FIRST_START_COINS;
        iData[(int)DATA.DAILY_REWARD_INDEX] = DAILY_REWARD_INDEX_FIRST;

        iData[(int)DATA.SKIN_SELECTED] = (int)SKIN.BARRY;
        foreach (var (eSkin, iState) in FIRST_START_SKINS)
            iData[(int)DATA.SKIN_UNLOCK + (int)eSkin] = iState;

        foreach (var (eWeapon, iTime, iPower, iReload) in FIRST_START_WEAPONS)
        {
            iData[(int)DATA.WEAPON_LVL_TIME + (int)eWeapon] = iTime;
            iData[(int)DATA.WEAPON_LVL_POWER + (int)eWeapon] = iPower;
            iData[(int)DATA.WEAPON_LVL_RELOAD + (int)eWeapon] = iReload;
        }
        // Every mission slot starts empty: type NONE, multiplier 0, progress 0, which the clear already gave.
    }

    /// <summary>
    /// Takes the stored slots, mending what this version of the game could not use: an array of another length is
    /// cut or padded with zeros, and a selected hero or calendar day out of range goes back to its first-start value.
    /// </summary>
    static void LoadStoredData(int[] _iStored)
    {
        var iData = m_iDataArray!;
        Array.Copy(_iStored, iData, Math.Min(_iStored.Length, iData.Length));

        if ((uint)iData[(int)DATA.SKIN_SELECTED] >= (uint)SKIN.COUNT)
            iData[(int)DATA.SKIN_SELECTED] = (int)SKIN.BARRY;
        int iDay = iData[(int)DATA.DAILY_REWARD_INDEX];
        if (iDay < DAILY_REWARD_INDEX_FIRST || iDay > DAILY_REWARD_INDEX_LAST)
            iData[(int)DATA.DAILY_REWARD_INDEX] = DAILY_REWARD_INDEX_FIRST;
    }
}
