using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// One mission row: its kind, target and reward, its progress, and the badge an empty or complete row shows.
/// Rows wait out of view to the left and slide in and out to the right.
/// </summary>
public partial class HudMission : Component
{
    public const float ROW_SPACING = 0.75f;
    const float INIT_Y = 0.5f;
    public const float OUT_LEFT_X = -8f, OUT_RIGHT_X = 8f;
    public static readonly Vector3 BADGE_TEXT_CENTRE = new(0f, -0.1f, 0f), BADGE_TEXT_LEFT = new(-1f, -0.1f, 0f);
    const string ICON_PREFIX = "MissionIcon";

    public TextMesh? m_oText;
    public TextMesh? m_oCoinText;
    public MISSION_TYPE m_eMissionType = MISSION_TYPE.COUNT;
    public int m_iActualValue;
    public int m_iEndValue;
    public int m_iMult;
    public int m_iCoinValue;
    public SceneObject? m_oComplete;
    public SpriteRenderer? m_oCompleteSprite;
    public TextMesh? m_oCompleteText;
    public SceneObject? m_oVideoEnable;
    public bool m_bComplete;
    public SceneObject? m_oDailyMissionTitle;
    public Tween m_oTween;
    public int m_iIndex;
    public bool m_bVideoEnabled = true;
    public TouchButton? m_oIButton;

    /// <summary>The kind's picture, the progress bar's fill and its full width, and the claim pill of a complete row.</summary>
    public SpriteRenderer? m_oIcon;
    public SpriteRenderer? m_oBarFill;
    public SceneObject? m_oBar;
    public SceneObject? m_oClaim;
    public float m_fBarWidth;
    /// <summary>The room the words and the reward have; longer ones shrink into it.</summary>
    public float m_fTextWidth, m_fCoinTextWidth;
    const int TEXT_MAX_LINES = 2;
    /// <summary>The fill's rounded ends, drawn whole however little is done.</summary>
    const float BAR_MIN_WIDTH = 0.1f;
    const float WRAPPED_SIZE = 0.82f, WRAPPED_LINE_SPACING = 0.62f;
    /// <summary>Two lines stand a little higher, clear of the bar under them.</summary>
    static readonly Vector3 WRAPPED_LIFT = new(0f, 0.04f, 0f);
    float m_fTextSize, m_fCoinTextSize, m_fLineSpacing = 1f;
    Vector3 m_vTextAt;

    /// <summary>What the bar shows: the count, or for a height kind the best height reported this run.</summary>
    int m_iShownValue;

    protected override void OnCreate()
    {
        if (m_oIButton != null) m_oIButton.Click += _ => ClickButton();
        m_fTextSize = m_oText?.Size ?? 0f;
        m_fLineSpacing = m_oText?.LineSpacing ?? 1f;
        m_vTextAt = m_oText?.Owner.LocalPosition ?? Vector3.Zero;
        m_fCoinTextSize = m_oCoinText?.Size ?? 0f;
    }

    public void Init(int _iIndex)
    {
        m_iIndex = _iIndex;
        m_oDailyMissionTitle?.SetActive(_iIndex == 0);
        m_bComplete = false;
        m_eMissionType = MISSION_TYPE.COUNT;
        m_oComplete?.SetActive(false);
        m_oVideoEnable?.SetActive(false);
        Owner.LocalPosition = new Vector3(OUT_LEFT_X, INIT_Y - ROW_SPACING * _iIndex, 0f);
    }

    /// <summary>Sets the row up as a kind; a multiplier of 0 draws a new one.</summary>
    public void SetMissionType(int _iIndex, MISSION_TYPE _eMissionType, int _iMult, int _iActualValue)
    {
        m_bComplete = false;
        m_oComplete?.SetActive(false);
        m_iIndex = _iIndex;
        Owner.LocalPosition = new Vector3(OUT_LEFT_X, -ROW_SPACING * _iIndex, 0f);
        m_eMissionType = _eMissionType;
        m_iActualValue = m_iShownValue = _iActualValue;
        m_oCoinText?.Owner.SetActive(true);
        m_iMult = _iMult != 0 ? _iMult : DrawMissionMult(_eMissionType);

        if (_eMissionType == MISSION_TYPE.COMPLETE)
        {
            // A complete row's stored multiplier is its reward.
            m_iEndValue = 0;
            m_iCoinValue = m_iMult;
        }
        else
        {
            var oRule = GetMissionRule(_eMissionType);
            m_iEndValue = oRule.TargetPerMult * m_iMult + oRule.TargetBase;
            m_iCoinValue = oRule.CoinsPerMult * m_iMult;
        }

        if (_eMissionType == MISSION_TYPE.NONE)
        {
            m_oCoinText?.Owner.SetActive(false);
            if (m_oCompleteText != null) m_oCompleteText.Owner.LocalPosition = BADGE_TEXT_CENTRE;
            RefreshVideoIcon();
        }
        else if (_eMissionType == MISSION_TYPE.COMPLETE) m_bComplete = true;
        SetText();
    }

    /// <summary>A new kind no other row holds; with <paramref name="_bReposition"/> the row stands in view at once.</summary>
    public void NewMission(bool _bReposition)
    {
        if (HudMissionManager.Current is not { } oManager) return;
        SetMissionType(m_iIndex, oManager.GetNewMission(), 0, 0);
        if (_bReposition) Owner.LocalPosition = new Vector3(0f, -ROW_SPACING * m_iIndex, 0f);
    }

    public void SetText()
    {
        if (m_oCoinText != null)
        {
            m_oCoinText.Text = ProcessIntValue(m_iCoinValue);
            FitWidth(m_oCoinText, m_fCoinTextWidth, m_fCoinTextSize);
        }
        RefreshLook();
        string? sFormat = GetMissionFormat(m_eMissionType, Helpers.Spanish(), Device.UsesMetric);
        if (sFormat == null || m_oText == null) return;
        m_oText.Text = IsHeightMission(m_eMissionType)
            ? string.Format(sFormat, m_iEndValue)
            : string.Format(sFormat, m_iActualValue, m_iEndValue);
        FitLines(m_oText, TEXT_MAX_LINES, m_fTextSize);
    }

    /// <summary>A one-line text back at its own size, shrunk if it is wider than the room it has.</summary>
    public static void FitWidth(TextMesh _oText, float _fWidth, float _fSize)
    {
        if (_fSize > 0f) _oText.Size = _fSize;
        float fWidth = _oText.TextBounds.Width;
        if (_fWidth > 0f && fWidth > _fWidth) _oText.Size *= _fWidth / fWidth;
    }

    /// <summary>Words that wrap set closer and smaller, and shrink on until they fit the lines the row holds.</summary>
    void FitLines(TextMesh _oText, int _iMaxLines, float _fSize)
    {
        const float SHRINK = 0.9f;
        const int MAX_STEPS = 8;
        if (_fSize > 0f) _oText.Size = _fSize;
        _oText.LineSpacing = m_fLineSpacing;
        _oText.Owner.LocalPosition = m_vTextAt;
        if (_oText.LineCount <= 1) return;
        _oText.Owner.LocalPosition = m_vTextAt + WRAPPED_LIFT;
        _oText.Size *= WRAPPED_SIZE;
        _oText.LineSpacing = m_fLineSpacing * WRAPPED_LINE_SPACING;
        for (int i = 0; i < MAX_STEPS && _oText.LineCount > _iMaxLines; i++) _oText.Size *= SHRINK;
    }

    /// <summary>The bar follows the value a comparison was made with.</summary>
    public void ShowProgress(int _iValue)
    {
        m_iShownValue = _iValue;
        RefreshLook();
    }

    /// <summary>The icon of the kind, the bar, and the claim pill of a complete row.</summary>
    void RefreshLook()
    {
        bool bLive = m_eMissionType is > MISSION_TYPE.NONE and < MISSION_TYPE.COUNT;
        if (m_oIcon != null)
        {
            m_oIcon.Owner.SetActive(bLive || m_eMissionType == MISSION_TYPE.COMPLETE);
            m_oIcon.SpriteName = ICON_PREFIX + IconToken(m_eMissionType);
        }
        m_oBar?.SetActive(bLive);
        m_oClaim?.SetActive(m_eMissionType == MISSION_TYPE.COMPLETE);
        if (m_oBarFill == null || !bLive) return;
        float fDone = m_iEndValue > 0 ? Math.Clamp(m_iShownValue / (float)m_iEndValue, 0f, 1f) : 0f;
        m_oBarFill.Owner.SetActive(fDone > 0f);
        m_oBarFill.Size = new Vector2(MathF.Max(m_fBarWidth * fDone, BAR_MIN_WIDTH), m_oBarFill.Size?.Y ?? 0f);
    }

    static string IconToken(MISSION_TYPE _eType) => _eType switch
    {
        MISSION_TYPE.X_METTERS => "Meters",
        MISSION_TYPE.X_COINS => "Coins",
        MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL => "NoWalls",
        MISSION_TYPE.KILL_X_ENEMIES => "Enemies",
        MISSION_TYPE.X_BUMPERS => "Bumpers",
        MISSION_TYPE.x_PEPPERS => "Peppers",
        MISSION_TYPE.DESTROY_X_SAWS => "Saws",
        MISSION_TYPE.DESTROY_X_METEORS => "Meteors",
        MISSION_TYPE.KILL_BOSS => "Boss",
        MISSION_TYPE.KILL_ENEMY_ELEVATOR => "Pilot",
        _ => "Done",
    };

    /// <summary>An empty row takes a video when one is loaded; its video button shows exactly then.</summary>
    public void RefreshVideoIcon()
    {
        m_bVideoEnabled = m_eMissionType == MISSION_TYPE.NONE && GameSceneManager.Instance?.IsVideoLoaded() == true;
        if (m_oVideoEnable != null && m_oVideoEnable.ActiveSelf != m_bVideoEnabled) m_oVideoEnable.SetActive(m_bVideoEnabled);
    }

    public bool isComplete() => m_bComplete;

    /// <summary>The target is reached: the row comes in to celebrate and then holds its reward for a claim.</summary>
    public void Complete()
    {
        if (m_bComplete) return;
        m_bComplete = true;
        Show(0f, false, false, false);
        m_eMissionType = MISSION_TYPE.COMPLETE;
    }
}
