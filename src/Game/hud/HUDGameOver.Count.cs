using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The count-up: height first, then kills, then any video coins, one step a frame (the whole count at once while
/// a finger is held), with the score and the coin award following the counted values.
/// </summary>
public partial class HUDGameOver
{
    const string FORMAT_4 = "0000", FORMAT_3 = "000";
    /// <summary>A counter whose end is this many steps or more away counts in hundredths of it.</summary>
    const int COUNT_STEPS = 100;
    const int MAX_COUNT_STEP = 1000;
    const int DISTANCE_PER_COIN = 10;
    const int KILL_SCORE = 10;
    /// <summary>The award before the first kill step, and the lump the kill count brings with it.</summary>
    const int DISTANCE_PHASE_COINS = 1, BASE_COINS = 6;
    const int COINS_PER_HUD_COIN = 5;
    const float COIN_SPREAD = 0.3f;
    /// <summary>Video coins count one a frame; their ticks keep at least this far apart.</summary>
    public const float COIN_TICK_INTERVAL = 0.08f;
    /// <summary>The coin bonus, in percent, that one, two or three pre-run modifiers earn the award.</summary>
    static readonly int[] MODIFIER_BONUS_PERCENT = [0, 25, 50, 100];
    /// <summary>How much faster the count runs with one, two or three modifiers.</summary>
    static readonly float[] MODIFIER_COUNT_SPEED = [1f, 1.25f, 1.5f, 2f];

    public int m_iDistanceTemp, m_iDistanceTempAdd;
    public int m_iEnemiesTemp, m_iEnemiesTempAdd;
    public int m_iVideoCoins, m_iVideoCoinsAdd;
    /// <summary>The run's award as the last count step computed it, bonus included: what the finish pays.</summary>
    public int m_iAddCoins;
    public int m_iCoinLaunched = 1000;
    float m_fCoinTickWait;
    public int m_iRecordDistance, m_iRecordEnemies, m_iRecordScore;
    /// <summary>The most pre-run modifiers seen on at any showing of this run (the shield goes when it runs down).</summary>
    int m_iModifiersSelected;

    static Player? Hero => GameSceneManager.Instance?.m_oPlayer;
    static int MaxMeters => Controller?.m_iMaxMeters ?? 0;
    static int EnemiesDead => Controller?.m_iEnemiesDead ?? 0;

    int ModifiersSelected => Math.Clamp(m_iModifiersSelected, 0, MODIFIER_BONUS_PERCENT.Length - 1);

    static int ModifiersEnabled() => GameSceneManager.Instance?.hudManager?.m_oHudBuffManager?.m_iModidifiersSelected ?? 0;

    /// <summary>The award with the modifiers' bonus, rounded down.</summary>
    int WithBonus(int _iCoins) => _iCoins * (100 + MODIFIER_BONUS_PERCENT[ModifiersSelected]) / 100;

    int Score() => m_iDistanceTemp + KILL_SCORE * m_iEnemiesTemp;
    int FullAward() => WithBonus(m_iDistanceTemp / DISTANCE_PER_COIN + m_iEnemiesTemp + BASE_COINS);
    int DistanceAward() => WithBonus(m_iDistanceTemp / DISTANCE_PER_COIN + DISTANCE_PHASE_COINS);

    void SetCountSteps()
    {
        float fSpeed = MODIFIER_COUNT_SPEED[ModifiersSelected];
        m_iDistanceTempAdd = (int)(Math.Clamp(MaxMeters / COUNT_STEPS, 1, MAX_COUNT_STEP) * fSpeed);
        m_iEnemiesTempAdd = (int)(Math.Clamp(EnemiesDead / COUNT_STEPS, 1, MAX_COUNT_STEP) * fSpeed);
    }

    void UpdateCount(bool _bHeld)
    {
        m_fCoinTickWait -= Time.UnscaledDeltaTime;
        if (_bHeld)
        {
            while (!m_bEndDistance && !m_bEndEnemies)
            {
                UpdateDIstance();
                UpdateEnemies();
                LaunchHUDCoin();
            }
            // Whichever counter is left runs out too, so a held finger always sees the whole count at once.
            while (!m_bEndDistance) UpdateDIstance();
            while (!m_bEndEnemies) UpdateEnemies();
            while (!m_bEndVideoCoins) UpdateVideoCoins();
        }

        if (!m_bEndDistance) UpdateDIstance();
        else if (!m_bEndEnemies) UpdateEnemies();
        else if (!m_bEndVideoCoins) UpdateVideoCoins();
        else Finish();
    }

    void UpdateDIstance()
    {
        m_iDistanceTemp += m_iDistanceTempAdd;
        if (m_iDistanceTemp >= MaxMeters)
        {
            m_iDistanceTemp = MaxMeters;
            m_bEndDistance = true;
        }
        ShowCounted(m_oDistanceText, m_oDistanceRecordText, m_iDistanceTemp, m_iRecordDistance, FORMAT_4);
        // Until the kills are counted the score is the height alone, even when a revived run's kills are still held
        // from the first count.
        ShowCounted(m_oTextScore2, m_oTextScore1, m_bEndEnemies ? Score() : m_iDistanceTemp, m_iRecordScore, FORMAT_4);
        ShowAward(m_bEndEnemies ? FullAward() : DistanceAward());
    }

    void UpdateEnemies()
    {
        m_iEnemiesTemp += m_iEnemiesTempAdd;
        if (m_iEnemiesTemp >= EnemiesDead)
        {
            m_iEnemiesTemp = EnemiesDead;
            m_bEndEnemies = true;
        }
        ShowCounted(m_oEnemiesText, m_oEnemiesRecordText, m_iEnemiesTemp, m_iRecordEnemies, FORMAT_3);
        ShowCounted(m_oTextScore2, m_oTextScore1, Score(), m_iRecordScore, FORMAT_4);
        ShowAward(FullAward());
    }

    /// <summary>Video coins count on top of the award; at a plain end there are none and this runs once.</summary>
    void UpdateVideoCoins()
    {
        m_iVideoCoinsAdd++;
        if (m_iVideoCoinsAdd >= m_iVideoCoins)
        {
            m_iVideoCoinsAdd = m_iVideoCoins;
            m_bEndVideoCoins = true;
        }
        SetText(m_oTextScoreCoin, "+" + (FullAward() + m_iVideoCoinsAdd));
        // A flying coin rings on its own; between flights the count's tick fills in, spaced so it never steals
        // its own voices.
        if (LaunchHUDCoin()) m_fCoinTickWait = COIN_TICK_INTERVAL;
        else if (m_fCoinTickWait <= 0f)
        {
            AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_COIN);
            m_fCoinTickWait = COIN_TICK_INTERVAL;
        }
    }

    void ShowAward(int _iAward)
    {
        m_iAddCoins = _iAward;
        SetText(m_oTextScoreCoin, "+" + _iAward);
    }

    /// <summary>The run's value, and the record beside it taking it over once it is beaten.</summary>
    static void ShowCounted(TextMesh? _oText, TextMesh? _oRecordText, int _iValue, int _iRecord, string _sFormat)
    {
        string sText = _iValue.ToString(_sFormat);
        SetText(_oText, sText);
        if (_iRecord < _iValue) SetText(_oRecordText, sText);
    }

    /// <summary>Every fifth call flies a coin out of the award towards the coin box; true when one flew.</summary>
    bool LaunchHUDCoin()
    {
        if (++m_iCoinLaunched < COINS_PER_HUD_COIN) return false;
        m_iCoinLaunched = 0;
        if (m_oTextScoreCoin == null) return false;
        var vOffset = new Vector3(Rand.Range(-COIN_SPREAD, COIN_SPREAD), Rand.Range(-COIN_SPREAD, COIN_SPREAD), 0f);
        ObjectFactory.LaunchFXSprite(m_oTextScoreCoin.Owner.Position + vOffset, FXSprite.FX_TYPE.COIN_HUD_PERSP, 0, 0f);
        return true;
    }
}
