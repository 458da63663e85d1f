using System.Collections;
using System.Text;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Types a text out one character every 0.05 s with a page sound. With colour codes on (captions and sentences) a
/// code is revealed whole in one tick and the rest is laid out behind an invisible code, so the revealed letters
/// never move as the text grows; with them off (names) the text simply grows.
/// </summary>
public class Typewriter : Component
{
    const char CODE_START = '^';
    const string HIDDEN_CODE = "^c0000";
    /// <summary>The colours the game's texts use; dropped from the hidden rest so that it stays hidden.</summary>
    static readonly string[] VISIBLE_CODES = ["^cF00F", "^c000F"];
    /// <summary>Characters of a colour code after its "^".</summary>
    const int CODE_TAIL = 5;
    static readonly StringBuilder s_oShown = new();

    public TextMesh? m_oText;
    public bool m_bColourCodes = true;
    /// <summary>Called once when the whole text shows, typed to its end or completed at once.</summary>
    public Action? m_eOnEnd;

    public string sName = "";
    public int iDistanceName;
    public Routine? m_oCoroutine;

    public bool IsTyping => m_oCoroutine != null;

    /// <summary>Starts typing <paramref name="_sText"/>; a typewriter already running carries on with it.</summary>
    public void ShowName(string _sText)
    {
        sName = _sText;
        iDistanceName = 0;
        if (m_oText != null) m_oText.Text = "";
        if (m_oCoroutine == null && Owner.ActiveInHierarchy) m_oCoroutine = StartRoutine(TypeRoutine());
    }

    /// <summary>Shows the whole text at once and ends the typing.</summary>
    public void Complete()
    {
        StopRoutine(m_oCoroutine);
        iDistanceName = sName.Length;
        if (m_oText != null) m_oText.Text = sName;
        EndCoroutine();
    }

    /// <summary>Stops typing where it is, without the end call: the text is being taken away.</summary>
    public void Stop()
    {
        StopRoutine(m_oCoroutine);
        m_oCoroutine = null;
    }

    void EndCoroutine()
    {
        m_oCoroutine = null;
        m_eOnEnd?.Invoke();
    }

    IEnumerator TypeRoutine()
    {
        while (iDistanceName < sName.Length)
        {
            yield return Helpers.WaitForSeconds(Defs.SHOW_NAME_COROUTINE_WAIT_TIME);
            iDistanceName = Advance(sName, iDistanceName, m_bColourCodes);
            if (m_oText != null) m_oText.Text = Shown(sName, iDistanceName, m_bColourCodes);
            AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_PAGE);
        }
        EndCoroutine();
    }

    /// <summary>How many characters show after one more tick: one, or a whole colour code that starts there.</summary>
    public static int Advance(string _sText, int _iDistance, bool _bColourCodes)
    {
        int iNext = Math.Min(_iDistance + 1, _sText.Length);
        if (_bColourCodes && iNext > 0 && _sText[iNext - 1] == CODE_START) iNext = Math.Min(iNext + CODE_TAIL, _sText.Length);
        return iNext;
    }

    /// <summary>The text with <paramref name="_iDistance"/> characters revealed.</summary>
    public static string Shown(string _sText, int _iDistance, bool _bColourCodes)
    {
        if (_iDistance >= _sText.Length) return _sText;
        if (!_bColourCodes) return _sText[.._iDistance];
        // Built in one reused builder: a tick makes one new string, not one per piece.
        var oBuilder = s_oShown.Clear().Append(_sText, 0, _iDistance).Append(HIDDEN_CODE);
        int iRest = oBuilder.Length;
        oBuilder.Append(_sText, _iDistance, _sText.Length - _iDistance);
        foreach (string sCode in VISIBLE_CODES) oBuilder.Replace(sCode, "", iRest, oBuilder.Length - iRest);
        return oBuilder.ToString();
    }
}
