using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Keeps a one-line text that the game rewrites (a count, a record) within its room: each new text comes back at its
/// own size and shrinks only when it is wider, so the longest figures never run into their neighbours.
/// </summary>
public sealed class TextRoom : Component
{
    public TextMesh? m_oText;
    public float m_fWidth;
    public float m_fSize;
    string? m_sFitted;

    /// <summary>Gives <paramref name="_oText"/> a room <paramref name="_fWidth"/> wide, at the size it has now.</summary>
    public static TextMesh Keep(TextMesh _oText, float _fWidth)
    {
        _oText.Owner.AddComponent(new TextRoom { m_oText = _oText, m_fWidth = _fWidth, m_fSize = _oText.Size });
        return _oText;
    }

    protected override void OnLateFrame()
    {
        if (m_oText == null || string.Equals(m_oText.Text, m_sFitted, StringComparison.Ordinal)) return;
        m_sFitted = m_oText.Text;
        HudMission.FitWidth(m_oText, m_fWidth, m_fSize);
    }
}
