using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Taking the day's reward: the tile flips over to received, the prize is granted and saved, the calendar goes.</summary>
public partial class HUDDailyReward
{
    const float FLIP_TIME = 0.2f, FLIP_DELAY = 0.2f;
    const float SHOW_RECEIVED_TIME = 0.9f;
    static readonly Vector3 FLIPPED = new(0f, 1f, 1f);
    const int COIN_FLIGHTS = 3;
    const float COIN_SPREAD = 0.3f;
    const float SPARKLE_WAIT = 0.5f, SPARKLE_SPREAD = 0.3f;
    /// <summary>Each group of days twinkles at its own pace, the richer days faster and wider.</summary>
    static readonly (int iFirst, int iLast, float fPeriod, float fSpread)[] SPARKLE_GROUPS =
        [(4, 6, 0.2f, 0.5f), (2, 3, 0.4f, 0.3f), (0, 1, 0.8f, 0.3f)];
    /// <summary>A hero or a weapon won is cheered with confetti from both sides of the calendar.</summary>
    const int CONFETTI_STREAM = 14, CONFETTI_BURST = 24;
    const float CONFETTI_SIDE_X = 4.6f, CONFETTI_LOW_Y = -3f, CONFETTI_HIGH_Y = 3f;
    const int CONFETTI_ORDER = 199;
    const float PARTICLE_SCALE = 1f;

    public float m_fTimeParticle, m_fTimeParticle2, m_fTimeParticle3;
    Routine? m_oParticleRoutine;

    /// <summary>The collection: the tile flips, shows received, pays, and the calendar closes.</summary>
    public void NowComplete(int _iIndex)
    {
        var oTile = m_oBaseDay[_iIndex].Owner;
        AudioController.PlayFX(FX_SOUND.SFX_CONFIRM);
        if (m_oButtonCollect != null) Tweens.ScaleTo(m_oButtonCollect, Vector3.Zero, FLIP_TIME, null, EASE_TYPE.BackEaseIn);
        // Tweens, not a routine: they finish even if the calendar is put away halfway.
        Tweens.ScaleTo(oTile, FLIPPED, FLIP_TIME, _ => Flipped(_iIndex), EASE_TYPE.Linear, FLIP_DELAY);
    }

    void Flipped(int _iIndex)
    {
        var oTile = m_oBaseDay[_iIndex].Owner;
        m_iDayIndexCoin++;
        SetComplete(_iIndex);
        m_oTodayGlow?.Owner.SetActive(false);
        oTile.LocalScale = FLIPPED;
        bool bPrize = _iIndex == LAST_DAY && (SpecialHero(m_iSpecialReward) != null || SpecialWeapon(m_iSpecialReward) != null);
        if (bPrize) Cheer(oTile.Position);
        else
        {
            var vIcon = m_oIconDay[_iIndex].Owner.Position;
            for (int i = 0; i < COIN_FLIGHTS; i++)
                Enlarged(ObjectFactory.LaunchFXSprite(vIcon + Spread(COIN_SPREAD), FXSprite.FX_TYPE.COIN_HUD_PERSP, 0, 0f));
        }
        Tweens.ScaleTo(oTile, Vector3.One, FLIP_TIME, _ =>
        {
            if (_iIndex == LAST_DAY) CompleteSpecial();
            else
            {
                GameSceneManager.Instance?.gameSceneController?.AddCoinsWithoutAchieve(GetcoinValue(_iIndex));
                PlayerData.SaveData();
            }
            // Put away already by the back key, it has nothing left to show.
            if (m_bActiveEnd) StartRoutine(HideAfterShowing());
        });
    }

    /// <summary>The calendar stays a moment with the day received and the prize on its way, then goes.</summary>
    IEnumerator HideAfterShowing()
    {
        yield return Helpers.WaitForSeconds(SHOW_RECEIVED_TIME);
        Hide();
    }

    /// <summary>The seventh day's grant, saved at once.</summary>
    public void CompleteSpecial()
    {
        if (SpecialHero(m_iSpecialReward) is { } eHero) PlayerData.SetSkinUnlocked(eHero);
        else if (SpecialWeapon(m_iSpecialReward) is { } eWeapon)
        {
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon, 1);
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_RELOAD, eWeapon, 1);
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_POWER, eWeapon, 1);
        }
        else GameSceneManager.Instance?.gameSceneController?.AddCoinsWithoutAchieve(GetcoinValue(LAST_DAY));
        PlayerData.SaveData();
    }

    void Cheer(Vector3 _vAt)
    {
        AudioController.PlayFX(FX_SOUND.SFX_RECORD);
        for (int i = 0; i < CONFETTI_STREAM; i++)
        {
            float fY = Rand.Range(CONFETTI_LOW_Y, CONFETTI_HIGH_Y);
            OnWindows(ObjectFactory.LaunchFXSprite(new Vector3(-CONFETTI_SIDE_X, fY, 0f), FXSprite.FX_TYPE.CONFFETTI, 1, 0f));
            OnWindows(ObjectFactory.LaunchFXSprite(new Vector3(CONFETTI_SIDE_X, fY, 0f), FXSprite.FX_TYPE.CONFFETTI, -1, 0f));
        }
        for (int i = 0; i < CONFETTI_BURST; i++) OnWindows(ObjectFactory.LaunchFXSprite(_vAt, FXSprite.FX_TYPE.CONFFETTI, 0, 0f));
    }

    /// <summary>Confetti is launched into the world; this lot is moved in front of the windows' camera.</summary>
    static void OnWindows(FXSprite? _oConfetti)
    {
        if (_oConfetti == null) return;
        _oConfetti.Owner.Layer = Layers.NameToLayer(WindowTap.LAYER);
        if (_oConfetti.m_oSprite == null) return;
        _oConfetti.m_oSprite.SortingLayerName = FXSprite.SORTING_HUD;
        _oConfetti.m_oSprite.OrderInLayer = CONFETTI_ORDER;
        Enlarged(_oConfetti);
    }

    /// <summary>The calendar's coins and confetti are drawn at full size, to read at the windows' distance.</summary>
    static void Enlarged(FXSprite? _oParticle)
    {
        if (_oParticle?.m_oSprite != null) _oParticle.m_oSprite.Scale = new Vector2(PARTICLE_SCALE);
    }

    // --- sparkles -------------------------------------------------------------------------------------

    void StartSparkles()
    {
        m_fTimeParticle = m_fTimeParticle2 = m_fTimeParticle3 = 0f;
        StopRoutine(m_oParticleRoutine);
        m_oParticleRoutine = StartRoutine(ParticleCoin());
    }

    /// <summary>A twinkle over one of the days still to come, every half second, until none is left.</summary>
    IEnumerator ParticleCoin()
    {
        while (m_iDayIndexCoin < LAST_DAY)
        {
            int iDay = Rand.Range(m_iDayIndexCoin + 1, DAYS);
            ObjectFactory.LaunchFXSprite(m_oIconDay[iDay].Owner.Position + Spread(SPARKLE_SPREAD), FXSprite.FX_TYPE.COIN_SPARKLE_HUD, 0, 0f);
            yield return Helpers.WaitForSeconds(SPARKLE_WAIT);
        }
    }

    /// <summary>The waiting tiles glitter, each group of days on its own timer.</summary>
    void StepSparkles(float _fDeltaTime)
    {
        m_fTimeParticle = StepGroup(0, m_fTimeParticle + _fDeltaTime);
        m_fTimeParticle2 = StepGroup(1, m_fTimeParticle2 + _fDeltaTime);
        m_fTimeParticle3 = StepGroup(2, m_fTimeParticle3 + _fDeltaTime);
    }

    float StepGroup(int _iGroup, float _fTime)
    {
        var (iFirst, iLast, fPeriod, fSpread) = SPARKLE_GROUPS[_iGroup];
        if (_fTime <= fPeriod) return _fTime;
        for (int i = iFirst; i <= iLast; i++)
            if (!m_bMarkedComplete[i])
                ObjectFactory.LaunchFXSprite(m_oBaseDay[i].Owner.Position + Spread(fSpread), FXSprite.FX_TYPE.COIN_SPARKLE_HUD, 0, 0f);
        return 0f;
    }

    static Vector3 Spread(float _fSpread) => new(Rand.Range(-_fSpread, _fSpread), Rand.Range(-_fSpread, _fSpread), 0f);
}
