/*
 * Runs the new-record banner with two routines side by side. Launch switches the banner on, grows
 * it from nothing, and starts the typing through ShowName and the confetti with the record's
 * height. The typing routine reveals the message, then keeps recolouring it while the banner is
 * active. The confetti routine is the banner's timer: when its steps run out it calls Hide, which
 * shrinks the banner and switches it off.
 */
using System.Collections;
using System.Numerics;
using System.Text;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The banner of a new height record: its message types itself in flickering colours while confetti bursts at the
/// record's height and around the hero for ten seconds; then it shrinks away.
/// </summary>
public class NewRecord : Component
{
    const float SCALE_TIME = 0.3f;
    const int CONFETTI_STEPS = 200;
    const int BURST_EVERY = 4;
    const int BURST_SIZE = 15;
    const float SIDE_X = 5f, RECORD_LIFT = 0.2f;
    const float BURST_X = 4f, BURST_DY_MIN = -2f, BURST_DY_MAX = 14f;
    static readonly string[] LETTER_COLOURS = ["^cFD0F", "^c0CFF", "^cF07F"];

    public TextMesh? m_oText;
    public string sName = "";
    public int iDistanceName;
    public Routine? m_oCoroutine;

    readonly StringBuilder m_oBuilder = new();
    Tween m_oTweenScale;

    public void Launch(int iRecord)
    {
        AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_RECORD);
        // Must come before ShowName, which starts the typing only on an active object.
        Owner.SetActive(true);
        m_oText?.Owner.SetActive(true);
        Owner.LocalScale = Vector3.Zero;
        m_oTweenScale.Stop();
        m_oTweenScale = Tweens.ScaleTo(Owner, Vector3.One, SCALE_TIME);
        ShowName();
        StartRoutine(Confetti(iRecord));
    }

    public void ShowName()
    {
        if (m_oText == null) return;
        // The message is whatever the text mesh holds at this moment, so it has to be set before
        // Launch; the mesh is then blanked for the typing to fill.
        sName = m_oText.Text;
        m_oText.Text = "";
        iDistanceName = 0;
        if (m_oCoroutine == null && Owner.ActiveInHierarchy) m_oCoroutine = StartRoutine(TypeName());
    }

    public void Hide()
    {
        m_oTweenScale.Stop();
        // The banner is switched off only once the shrink has ended, so the letters go on
        // flickering while it gets smaller.
        m_oTweenScale = Tweens.ScaleTo(Owner, Vector3.Zero, SCALE_TIME, _ =>
        {
            m_oCoroutine?.Stop();
            Owner.SetActive(false);
            m_oText?.Owner.SetActive(false);
        });
    }

    IEnumerator TypeName()
    {
        yield return Helpers.WaitForSeconds(Defs.SHOW_NAME_COROUTINE_WAIT_TIME);
        while (iDistanceName < sName.Length)
        {
            iDistanceName++;
            Rebuild();
            AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_PAGE);
            yield return Helpers.WaitForSeconds(Defs.SHOW_NAME_COROUTINE_WAIT_TIME);
        }
        // With the whole message out, the same tick only redraws the colours, without the page
        // sound.
        while (Owner.ActiveInHierarchy)
        {
            Rebuild();
            yield return Helpers.WaitForSeconds(Defs.SHOW_NAME_COROUTINE_WAIT_TIME);
        }
    }

    /// <summary>Every revealed letter behind a colour of its own, drawn anew each time.</summary>
    void Rebuild()
    {
        if (m_oText == null) return;
        m_oBuilder.Clear();
        // Each letter gets its own code in front, so a message of 10 letters becomes 10 pairs of
        // code and letter. The second bound keeps the index inside the message.
        for (int k = 0; k < iDistanceName && k < sName.Length; k++)
            m_oBuilder.Append(LETTER_COLOURS[Rand.Range(0, LETTER_COLOURS.Length)]).Append(sName[k]);
        m_oText.Text = m_oBuilder.ToString();
    }

    /// <summary>One burst of confetti somewhere across the shaft around the hero, mostly above; a completed mission throws them too.</summary>
    public static void LaunchConfettiBurst()
    {
        float fX = Rand.Range(-BURST_X, BURST_X);
        float fDy = Rand.Range(BURST_DY_MIN, BURST_DY_MAX);
        float fHeroY = GameSceneManager.Instance?.m_oPlayer?.Owner.Position.Y ?? 0f;
        // All pieces of a burst share this one point. With the hero at height 100 it lies between
        // 98.2 and 114.2; without a hero, heights count from 0.
        var vBurst = new Vector3(fX, fHeroY + fDy + RECORD_LIFT, 0f);
        for (int i = 0; i < BURST_SIZE; i++) ObjectFactory.LaunchFXSprite(vBurst, FXSprite.FX_TYPE.CONFFETTI, 0, 0f);
    }

    IEnumerator Confetti(int _iRecord)
    {
        int iSteps = CONFETTI_STEPS;
        while (true)
        {
            if (iSteps <= 0)
            {
                Hide();
                yield break;
            }
            iSteps--;
            float fY = _iRecord + RECORD_LIFT;
            ObjectFactory.LaunchFXSprite(new Vector3(-SIDE_X, fY, 0f), FXSprite.FX_TYPE.CONFFETTI, 1, 0f);
            ObjectFactory.LaunchFXSprite(new Vector3(SIDE_X, fY, 0f), FXSprite.FX_TYPE.CONFFETTI, -1, 0f);
            // The count is already lowered here, running from 199 to 0, so the first burst falls
            // on the fourth step and there are 50 in all.
            if (iSteps % BURST_EVERY == 0) LaunchConfettiBurst();
            yield return Helpers.WaitForSeconds(Defs.SHOW_NAME_COROUTINE_WAIT_TIME);
        }
    }
}
