using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>On a Spanish device, swaps a UI label's text for its Spanish version when the object is created.</summary>
public class QOVATranslateUI : Component
{
    public string m_oSpanishText = "";

    protected override void OnCreate()
    {
        if (!Helpers.Spanish()) return;
        var oText = Owner.GetComponent<UiText>();
        if (oText != null) oText.Text = m_oSpanishText;
    }
}
