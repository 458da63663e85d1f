using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The game's process-wide statics in one place, so a tool that plays many games in one process (the soak, the
/// tests) can give each the state a freshly started process would have.
/// </summary>
public static class GameProcess
{
    public static void Reset()
    {
        PlayerData.m_bInitialized = false;
        PlayerData.m_iDataArray = null;
        PlayerData.m_iDataVersionArray = null;
        RandomClass.m_bInitialized = false;
        RandomClass.m_iIndex = RandomClass.MAX_ARRAY - 1;
        ObjectFactory.m_bInitialized = false;
        ObjectFactory.m_oPoolMaster = null;
        DataCache.DIFFICULTY = 1;
        DataCache.DIFFICULTY_GENERATOR = 0;
        DataCache.GAME_STATE = GAME_STATE.START;
        DataCache.m_iBossLaunched = 0;
        DataCache.ResetBaseObjectId();
        B_SHOW_TRANSITION = false;
        m_eLastWeaponUnlocked = WEAPON.COUNT;
        AudioController.Instance = null;
        AudioController.AMBIENT_PERCENT = AudioController.VOLUME_STEP_MAX;
        AudioController.FX_PERCENT = AudioController.VOLUME_STEP_MAX;
        AudioController.m_eAmbientSound = AudioDefs.AMBIENT_SOUND_LAYERS.NONE;
        Platform2d.oList = [];
        Platform2d.m_iDifList = -1;
        Platform2d.m_iLastElevator = 0;
        Platform2d.m_iNumPlatformsNormal = 0;
        ScenarioPart.m_iLastDecorationID = -1;
        ScenarioPart.m_fBackgroundSway = 0f;
        Player.m_iDistanceRecord = 0;
        GameSceneManager.bGamesServiceInit = false;
        GameSceneManager.m_eVideoType = GameSceneManager.VIDEO_TYPE.NONE;
        GameSceneManager.m_bEarnedReward = false;
        HudBuffManager.m_eBuuf0 = HudBuffManager.m_eBuuf1 = HudBuffManager.m_eBuuf2 = BUFF_TYPE.NONE;
    }
}
