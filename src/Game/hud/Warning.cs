using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The sign that announces a falling fire rock: it stands alone in the scene, a fixed height above the hero and
/// right under the rock, and grows as the rock comes down to it. Only a fire rock shows one.
/// </summary>
public class Warning : Component
{
    public const float DIF_CAM = 10.5f;
    const float X_LIMIT = 3f;
    /// <summary>Full size while the rock is at most this far above the sign, nothing at this plus <see cref="SHRINK_RANGE"/>.</summary>
    const float FULL_SIZE_RANGE = 15f;
    const float SHRINK_RANGE = 10f;
    const float FADE_TIME = 0.1f;

    public Item m_oParent = null!;
    public SpriteRenderer m_oSprite = null!;
    public bool m_bVisible;
    public Tween m_oTween;
    public bool m_bSound;

    bool IsMeteor => m_oParent.m_eItemType == ITEM_TYPE.METEOR;

    /// <summary>By the item's launch: a fire rock's sign detaches from it and sounds; any other item's is hidden.</summary>
    public void Init()
    {
        m_oSprite.Owner.LocalScale = Vector3.Zero;
        m_bVisible = false;
        m_oTween.Stop();
        m_oTween = Tween.None;
        m_oSprite.Color = Color.White;
        m_bSound = false;
        if (!IsMeteor)
        {
            Owner.SetActive(false);
            return;
        }
        m_bVisible = true;
        Owner.SetActive(true);
        Owner.SetParent(null, true);
        PlaySound();
    }

    public void PlaySound()
    {
        if (m_bSound || !IsMeteor) return;
        m_bSound = true;
        AudioController.PlayFX(FX_SOUND.SFX_METEOR);
    }

    protected override void OnFrame()
    {
        var vRock = m_oParent.Owner.Position;
        float fX = Math.Clamp(vRock.X, -X_LIMIT, X_LIMIT);
        Owner.Position = new Vector3(fX, Owner.Position.Y, 0f);
        var oPlayer = GameSceneManager.Instance?.m_oPlayer;
        float fLine = (oPlayer?.Owner.Position.Y ?? 0f) + DIF_CAM;

        if (oPlayer != null && vRock.Y > fLine && DataCache.GAME_STATE == GAME_STATE.RUNNING)
        {
            if (!m_bVisible)
            {
                m_bVisible = true;
                Fade(1f);
            }
            Owner.Position = new Vector3(fX, fLine, 0f);
            float fScale = 1f - Math.Clamp((vRock.Y - (fLine + FULL_SIZE_RANGE)) / SHRINK_RANGE, 0f, 1f);
            m_oSprite.Owner.LocalScale = new Vector3(fScale);
        }
        else if (m_bVisible)
        {
            m_bVisible = false;
            Fade(0f);
        }
        Owner.LocalRotation = Quaternion.Identity;
        m_oSprite.Owner.LocalRotation = Quaternion.Identity;
    }

    void Fade(float _fAlpha)
    {
        m_oTween.Stop();
        m_oTween = Helpers.FadeItemTo(m_oSprite, _fAlpha, FADE_TIME, _ => m_oTween = Tween.None);
    }
}
