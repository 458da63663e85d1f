using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Game;

/// <summary>
/// The three mission rows: built when the scene starts, refilled by the date rule, fed by the run's progress, shown
/// at a run's start and in the pause, and kept in the save's mission slots.
/// </summary>
public partial class HudMissionManager : Component, IHudWindow
{
    public const string ROW_TEMPLATE = "Prefabs/HudMission";
    /// <summary>
    /// Where the list stands: in the missions window's panel; at a run's start under the HUD's corner groups, with
    /// half a row of air between the weapon panel and the heading; in the pause under the pause's buttons and volumes.
    /// </summary>
    public static readonly Vector3 LIST_SHOWN = new(0f, 1.65f, 0f), LIST_RUN = new(0f, 1.35f, 0f), LIST_PAUSE = new(0f, -3.7f, 0f);
    const float ROW_DELAY_STEP = 0.1f;

    public int m_iNumMission = 3;
    public HudMission[] m_oHudMission = [];
    public bool m_bActive;
    public bool m_bActiveEnd;
    public SceneObject? m_oTitleTransform;
    public SceneObject? m_oExitMenu;

    /// <summary>The manager of the scene in play, if it has one.</summary>
    public static HudMissionManager? Current => GameSceneManager.Instance?.hudManager?.m_oHudMissionManager;

    protected override void OnStart()
    {
        m_oExitMenu?.SetActive(false);
        m_oTitleTransform?.SetActive(false);
        m_oHudMission = new HudMission[m_iNumMission];
        for (int i = 0; i < m_iNumMission; i++)
        {
            m_oHudMission[i] = Templates.Instantiate(ROW_TEMPLATE, Owner).RequireComponent<HudMission>();
            m_oHudMission[i].Init(i);
        }

        bool bRefresh = IsRefreshDue(Device.Now);
        if (bRefresh)
        {
            var oNow = Device.Now;
            SetData(DATA.DAY_MISSIONS, oNow.Day);
            SetData(DATA.MONTH_MISSIONS, oNow.Month);
            SetData(DATA.HOUR_MISSIONS, oNow.Hour);
        }
        for (int i = 0; i < m_iNumMission; i++)
            m_oHudMission[i].SetMissionType(i, GetMissionType(i), GetMissionValueMult(i), GetMissionValue(i));
        if (bRefresh)
        {
            foreach (var oRow in m_oHudMission)
                if (oRow.m_eMissionType == MISSION_TYPE.NONE) oRow.NewMission(false);
            SaveMissionsData();
        }
        ShowNotification();
    }

    /// <summary>
    /// Empty rows refill when day, month and hour all differ from the last refill's. A save that has never been
    /// refilled (no day of the month is 0) refills at any hour, a first start at midnight included.
    /// </summary>
    public static bool IsRefreshDue(DateTime _oNow)
    {
        int iDay = GetData(DATA.DAY_MISSIONS);
        if (iDay == 0) return true;
        return iDay != _oNow.Day && GetData(DATA.MONTH_MISSIONS) != _oNow.Month && GetData(DATA.HOUR_MISSIONS) != _oNow.Hour;
    }

    protected override void OnFrame()
    {
        foreach (var oRow in m_oHudMission) oRow.RefreshVideoIcon();
        if (Input.GetKeyDown(Key.Escape)) Hide(true, HudManager.HUD_WINDOW.NONE);
    }

    // --- progress -------------------------------------------------------------------------------------

    /// <summary>Adds to the counted kinds; a negative amount lowers an unfinished coin mission.</summary>
    public void AddValue(MISSION_TYPE _eMissionType, int _iValue)
    {
        foreach (var oRow in m_oHudMission)
        {
            if (oRow.m_eMissionType != _eMissionType || oRow.isComplete()) continue;
            oRow.m_iActualValue += _iValue;
            Compare(_eMissionType, oRow.m_iActualValue);
        }
    }

    /// <summary>Rows of the kind that reach the target with <paramref name="_iValue"/> complete.</summary>
    public void Compare(MISSION_TYPE _eMissionType, int _iValue)
    {
        foreach (var oRow in m_oHudMission)
        {
            if (oRow.m_eMissionType != _eMissionType || oRow.isComplete()) continue;
            oRow.SetText();
            oRow.ShowProgress(_iValue);
            if (_iValue >= oRow.m_iEndValue) oRow.Complete();
        }
    }

    /// <summary>A kind drawn from the ten until no row holds it.</summary>
    public MISSION_TYPE GetNewMission()
    {
        while (true)
        {
            var eType = (MISSION_TYPE)Rand.Range(MISSION_FIRST_KIND, MISSION_LAST_KIND + 1);
            if (Array.TrueForAll(m_oHudMission, oRow => oRow.m_eMissionType != eType)) return eType;
        }
    }

    /// <summary>A mission video's payout: the row gets a new mission, in view at once.</summary>
    public void NewVideoMission(int index)
    {
        if ((uint)index >= (uint)m_oHudMission.Length) return;
        m_oHudMission[index].NewMission(true);
        foreach (var oRow in m_oHudMission) oRow.RefreshVideoIcon();
    }

    /// <summary>
    /// Writes the rows that hold a mission or a reward into the first slots, in order, empties the rest, and saves:
    /// empty rows move to the end.
    /// </summary>
    public void SaveMissionsData()
    {
        int iSlot = 0;
        foreach (var oRow in m_oHudMission)
        {
            if ((oRow.m_eMissionType is MISSION_TYPE.NONE or MISSION_TYPE.COUNT) && !oRow.isComplete()) continue;
            SetMissionType(iSlot, oRow.m_eMissionType);
            SetMissionValueMult(iSlot, oRow.m_eMissionType == MISSION_TYPE.COMPLETE ? oRow.m_iCoinValue : oRow.m_iMult);
            SetMissionValue(iSlot, oRow.m_iActualValue);
            iSlot++;
        }
        for (; iSlot < m_iNumMission; iSlot++)
        {
            SetMissionType(iSlot, MISSION_TYPE.NONE);
            SetMissionValueMult(iSlot, 0);
            SetMissionValue(iSlot, 0);
        }
        SaveData();
    }

    /// <summary>The missions button's mark shows exactly while a reward waits to be claimed.</summary>
    public static void ShowNotification()
    {
        var oHub = GameSceneManager.Instance?.hudManager;
        if (oHub?.m_oNotificationMission is not { } oMark) return;
        bool bWaiting = oHub.m_oHudMissionManager is { } oManager
            && Array.Exists(oManager.m_oHudMission, oRow => oRow.m_eMissionType == MISSION_TYPE.COMPLETE);
        if (oMark.ActiveSelf != bWaiting) oMark.SetActive(bWaiting);
    }

    // --- showing the rows -----------------------------------------------------------------------------

    public void ShowAllMissions(bool _bOnlyShow, bool _bShowTitle, bool _bEnableButtons)
    {
        m_oExitMenu?.SetActive(false);
        // Shown with its heading and no taps, the list is the pause's overview.
        Owner.LocalPosition = !_bOnlyShow ? LIST_RUN : _bShowTitle ? LIST_PAUSE : LIST_SHOWN;
        for (int i = 0; i < m_oHudMission.Length; i++) m_oHudMission[i].Show(ROW_DELAY_STEP * i, _bOnlyShow, _bShowTitle, _bEnableButtons);
    }

    public void HideAllMissions()
    {
        foreach (var oRow in m_oHudMission) oRow.Hide(0f, false);
    }
}
