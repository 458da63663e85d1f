using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>On a Spanish device, swaps the object's text for its Spanish version when the object is created.</summary>
public class QOVATranslate : Component
{
    public string m_oSpanishText = "";
    /// <summary>Also sets the text's scale, for Spanish texts that run longer.</summary>
    public bool m_bReescale;
    public float m_fScaleText = 1f;

    protected override void OnCreate()
    {
        if (!Helpers.Spanish()) return;
        var oText = Owner.GetComponent<TextMesh>();
        if (oText != null) oText.Text = m_oSpanishText;
        if (m_bReescale) Owner.LocalScale = new Vector3(m_fScaleText);
    }
}
