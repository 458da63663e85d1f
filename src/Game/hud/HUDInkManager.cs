/*
 * Runs a timed effect on the sprites of the object's children. OnCreate gathers them and makes
 * them transparent; Launch starts the Splash coroutine, which reuses the same sprites on every run
 * and so resets their position, scale and alpha itself. m_bActive is raised before the coroutine
 * starts and lowered at its end, which keeps two runs from moving the same sprites at once.
 */
using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;

namespace Vorlix.Game;

/// <summary>
/// The ink an octopus squirts over the screen: blots splash on one after another over two columns and three rows,
/// hold for a moment, then drip down and fade. A touch during the sequence is ignored.
/// </summary>
public class HUDInkManager : Component
{
    public const float INK_OPACITY = 1.0f;
    public const float INK_SEPARATION_X = 1.5f;
    public const float INK_SEPARATION_Y = 2.0f;
    public const float INK_RANDOM_DISTANCE = 0.7f;
    /// <summary>In front of everything else the HUD camera shows.</summary>
    const float INK_Z = 10f;
    const float SPLAT_START_SCALE = 0.5f;
    const float SPLAT_SCALE_MIN = 0.8f, SPLAT_SCALE_MAX = 1f;
    const float SPLAT_GROW_TIME = 0.2f;
    const float SPLAT_GAP_MIN = 0.03f, SPLAT_GAP_MAX = 0.1f;
    const float HOLD_TIME = 1.5f;
    const float DRIP_DELAY_MAX = 3f;
    const float DRIP_MIN = 0.4f, DRIP_MAX = 0.9f;
    const float DRIP_TIME = 3.5f;
    const float FADE_DELAY = 2.5f;
    const float FADE_TIME = 0.8f;
    /// <summary>
    /// Covers the slowest drip: a delay of up to 3 s plus 3.5 s of sliding gives 6.5 s. Raise it
    /// along with DRIP_DELAY_MAX or DRIP_TIME, or a new run could start while old tweens still move
    /// the blots.
    /// </summary>
    const float END_WAIT = 6.5f;

    public readonly List<SpriteRenderer> m_oInkSprites = [];
    public bool m_bActive;

    /// <summary>The scene's ink.</summary>
    public static HUDInkManager? Current => GameSceneManager.Instance?.m_oHUDInkManager;

    protected override void OnCreate()
    {
        Owner.LocalPosition = Vector3.Zero;
        m_oInkSprites.Clear();
        foreach (var oChild in Owner.Children)
        {
            var oSprite = oChild.GetComponent<SpriteRenderer>();
            if (oSprite == null) continue;
            oSprite.Color = Color.White.WithAlpha(0f);
            m_oInkSprites.Add(oSprite);
        }
    }

    /// <summary>An ink octopus touched the hero.</summary>
    public void Launch()
    {
        if (m_bActive) return;
        m_bActive = true;
        StartRoutine(Splash());
    }

    IEnumerator Splash()
    {
        for (int i = 0; i < m_oInkSprites.Count; i++)
        {
            var oSprite = m_oInkSprites[i];
            var oSplat = oSprite.Owner;
            // The columns sit at -1.5 and 1.5 and the rows at -2, 0 and 2, each shifted by up to
            // 0.7. As 2 and 3 share no factor, six blots in a row fill six different cells: blot 3
            // gets the right column and the bottom row, and blot 6 is back in the cell of blot 0.
            float fX = Rand.Range(-INK_RANDOM_DISTANCE, INK_RANDOM_DISTANCE) + (i % 2) * 2f * INK_SEPARATION_X - INK_SEPARATION_X;
            float fY = Rand.Range(-INK_RANDOM_DISTANCE, INK_RANDOM_DISTANCE) + (i % 3) * INK_SEPARATION_Y - INK_SEPARATION_Y;
            oSplat.Position = new Vector3(fX, fY, INK_Z);
            oSprite.Color = Color.White.WithAlpha(0f);
            oSplat.LocalScale = new Vector3(SPLAT_START_SCALE, SPLAT_START_SCALE, 1f);
            float fScale = Rand.Range(SPLAT_SCALE_MIN, SPLAT_SCALE_MAX);
            // The sound is played from the tween's end callback, so each blot is heard when it
            // reaches full size.
            Tweens.ScaleTo(oSplat, new Vector3(fScale, fScale, 1f), SPLAT_GROW_TIME, _ => AudioController.PlayFX(FX_SOUND.SFX_INK));
            Helpers.FadeItemTo(oSprite, INK_OPACITY, SPLAT_GROW_TIME);
            yield return Helpers.WaitForSeconds(Rand.Range(SPLAT_GAP_MIN, SPLAT_GAP_MAX));
        }

        yield return Helpers.WaitForSeconds(HOLD_TIME);

        for (int i = 0; i < m_oInkSprites.Count; i++)
        {
            var oSprite = m_oInkSprites[i];
            float fDelay = Rand.Range(0f, DRIP_DELAY_MAX);
            float fDrip = Rand.Range(DRIP_MIN, DRIP_MAX);
            // The random delay lengthens the slide instead of postponing it, so blots start moving
            // at once but at different speeds. The fade ends at fDelay + 3.3 s, just before the
            // slide does at fDelay + 3.5 s.
            Tweens.PositionTo(oSprite.Owner, new Vector3(0f, -fDrip, 0f), fDelay + DRIP_TIME, _bLocalPosition: true, _bRelative: true);
            Helpers.FadeItemTo(oSprite, 0f, FADE_TIME, fDelay + FADE_DELAY);
            yield return Helpers.WaitForSeconds(Rand.Range(SPLAT_GAP_MIN, SPLAT_GAP_MAX));
        }

        yield return Helpers.WaitForSeconds(END_WAIT);
        m_bActive = false;
    }
}
