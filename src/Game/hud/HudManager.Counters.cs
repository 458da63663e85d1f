/*
 * Writes the run's metres and coins to their texts and animates the coin box. SetCoins updates the
 * figure on every call, but m_bBounceCoin lets one bounce run at a time, so coins gained in quick
 * succession don't stack tweens.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The hub's counters: the run's metres, and the coins with their bounce and sparkle.</summary>
public partial class HudManager
{
    const int COIN_SPARKLES = 5;
    const float SPARKLE_X = 0.3f, SPARKLE_Y = 0.1f;
    const float BOUNCE_SCALE = 0.95f, BOUNCE_TIME = 0.25f;

    public TextMesh? hudMetersText;
    public TextMesh? hudCoinText;
    public HudCoinsManager? m_oHudCoinsManager;
    public HudLife? m_oHudLife;
    public HudWeaponManager? m_oHudWeaponManager;
    public HUDBossLife? m_oHudBossLife;
    public SceneObject? m_oHUDUpperLeft, m_oHUDUpperRight;
    public bool m_bDead;
    public bool m_bBounceCoin;

    public void SetMeters(int _iMeters)
    {
        if (hudMetersText != null) hudMetersText.Text = string.Format("{0}M", _iMeters);
    }

    public void SetCoins(int _iCoin)
    {
        if (hudCoinText != null) hudCoinText.Text = _iCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_bBounceCoin || m_oHudCoinsManager == null) return;
        m_bBounceCoin = true;
        LaunchSparkleCoin();
        var oBox = m_oHudCoinsManager;
        // Shrinks relative to the box's own scale: at 1.5 it dips to 1.425 and returns.
        Tweens.ScaleTo(oBox.Owner, oBox.m_vScale * BOUNCE_SCALE, BOUNCE_TIME, _ =>
        {
            LaunchSparkleCoin();
            // m_vScale is read again here, so a box resized by Show during the shrink returns to
            // its new size. The flag clears only once this second half ends.
            Tweens.ScaleTo(oBox.Owner, oBox.m_vScale, BOUNCE_TIME, _ => m_bBounceCoin = false, EASE_TYPE.Bounce);
        }, EASE_TYPE.Bounce);
    }

    public void LaunchSparkleCoin()
    {
        for (int i = 0; i < COIN_SPARKLES; i++)
        {
            // Scattered around this object's position; a full bounce launches two bursts, ten
            // sparkles.
            var vOffset = new Vector3(Rand.Range(-SPARKLE_X, SPARKLE_X), Rand.Range(-SPARKLE_Y, SPARKLE_Y), 0f);
            ObjectFactory.LaunchFXSprite(Owner.Position + vOffset, FXSprite.FX_TYPE.COIN_SPARKLE, 0, 0f);
        }
    }
}
