using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The coin box the menus and the end of a run show: it drops in under the top edge and leaves upwards.</summary>
public class HudCoinsManager : Component
{
    const float SHOWN_Y = -0.4f, HIDDEN_Y = 1f;
    const float MOVE_TIME = 0.5f;
    const float GAME_OVER_SCALE = 1.5f;
    const int SHORT_TEXT = 3;
    const float CHARACTER_SHIFT = 0.12f, BASE_X = 0.06f;
    static readonly Color COLOR_MENU = Color.FromBytes(246, 204, 0), COLOR_GAME_OVER = Color.FromBytes(178, 68, 14);

    public TextMesh? m_oCoinText;
    public Tween m_oTween;
    public Vector3 m_vScale = Vector3.One;

    protected override void OnCreate() => Hide(true);

    float BoxX() => ((m_oCoinText?.Text.Length ?? 0) - SHORT_TEXT) * CHARACTER_SHIFT + BASE_X;

    public void Show(bool _bGameOver)
    {
        m_oTween.Stop();
        m_oTween = Tweens.PositionTo(Owner, new Vector3(BoxX(), SHOWN_Y, 0f), MOVE_TIME, null, EASE_TYPE.SineEaseIn, _bLocalPosition: true);
        m_vScale = _bGameOver ? Vector3.One * GAME_OVER_SCALE : Vector3.One;
        Owner.LocalScale = m_vScale;
        if (m_oCoinText != null) m_oCoinText.Color = _bGameOver ? COLOR_GAME_OVER : COLOR_MENU;
    }

    public void Hide(bool _bForce)
    {
        m_oTween.Stop();
        var vTarget = new Vector3(BoxX(), HIDDEN_Y, 0f);
        if (_bForce) Owner.LocalPosition = vTarget;
        else m_oTween = Tweens.PositionTo(Owner, vTarget, MOVE_TIME, null, EASE_TYPE.SineEaseIn, _bLocalPosition: true);
    }

    public void SetText(int _iCoins)
    {
        if (m_oCoinText == null) return;
        m_oCoinText.Text = Defs.ProcessIntValue(_iCoins);
        float fX = m_oCoinText.Text.Length >= SHORT_TEXT + 1 ? BoxX() : BASE_X;
        Owner.LocalPosition = Owner.LocalPosition with { X = fX };
    }
}
