using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The two ways on: the video (a revive, or 100 coins) and the retry.</summary>
public partial class HUDGameOver
{
    /// <summary>The coin offer's own pieces on the video button, hidden for the revive.</summary>
    public const string VIDEO_COIN_SPRITE = "Sprite2", VIDEO_COIN_TEXT = "TextMesh0";
    /// <summary>The revive offer's word, shown in the coin offer's place.</summary>
    public const string VIDEO_REVIVE_TEXT = "ReviveText";
    /// <summary>The curtain stays a moment over the cleared level before the revived hero is shown.</summary>
    const float REVIVE_CURTAIN_DELAY = 0.6f;

    /// <summary>Sparkles round the video button while it waits for a tap.</summary>
    IEnumerator ParticleVideo()
    {
        while (true)
        {
            if (m_oButtonVideo != null)
            {
                var vOffset = new Vector3(Rand.Range(-SPARKLE_SPREAD, SPARKLE_SPREAD), Rand.Range(-SPARKLE_SPREAD, SPARKLE_SPREAD), 0f);
                ObjectFactory.LaunchFXSprite(m_oButtonVideo.Position + vOffset, FXSprite.FX_TYPE.COIN_SPARKLE_HUD, 0, 0f);
            }
            yield return Helpers.WaitForSeconds(SPARKLE_INTERVAL);
        }
    }

    void ButtonVideo()
    {
        StopRoutine(m_oParticleRoutine);
        m_oParticleRoutine = null;
        AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_CONFIRM);
        GameSceneManager.Instance?.LaunchVideo(GameSceneManager.VIDEO_TYPE.GAME_OVER);
        if (m_oButtonRetry != null)
            Tweens.PositionTo(m_oButtonRetry, new Vector3(0f, Y_BUTTON, 0f), SLIDE_TIME, null, EASE_TYPE.SineEaseIn, true);
        if (m_oButtonVideo is { } oVideo)
            Tweens.ScaleTo(oVideo, Vector3.Zero, SLIDE_TIME, _ => oVideo.SetActive(false), EASE_TYPE.SineEaseIn);
    }

    void ButtonRetry()
    {
        m_bUpdateEnable = false;
        StopRoutine(m_oParticleRoutine);
        AudioController.Instance?.StopAllSounds();
        AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_CONFIRM);
        CoinBox?.Hide(false);
        SlideOut(_ => GameSceneManager.Instance?.hudManager?.m_oLavaTransition?.HideDecoBack(true, false));
    }

    void SlideOut(Action<Tween> _eArrived) =>
        Tweens.PositionTo(Owner, Owner.LocalPosition with { X = LEAVE_X, Z = 0f }, SLIDE_TIME, _eArrived, EASE_TYPE.Linear, true);

    void LaunchReward()
    {
        m_bVideoComplete = false;
        if (m_bVideoRevive) Revive();
        else AddVideoCoins(VIDEO_COINS);
    }

    /// <summary>The award just paid goes back, and the hero back into the run.</summary>
    void Revive()
    {
        Controller?.AddCoins(-m_iAddCoins, null, false, true);
        StopRoutine(m_oParticleRoutine);
        SlideOut(_ =>
        {
            Owner.SetActive(false);
            m_oButtonVideo?.SetActive(false);
            m_oButtonRetry?.SetActive(false);
        });
        GameSceneManager.Instance?.hudManager?.HideLavaTransition(REVIVE_CURTAIN_DELAY);
        CoinBox?.Hide(false);
        Hero?.Push(true);
    }

    void AddVideoCoins(int _iCoins)
    {
        m_iVideoCoins = _iCoins;
        m_bEndVideoCoins = false;
        m_bActive = true;
        m_iVideoCoinsAdd = 0;
        Controller?.AddCoinsWithoutAchieve(_iCoins);
        PlayerData.SaveData();
    }
}
