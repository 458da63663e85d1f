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

    // The plate under the count at the end of a run: the dark figures need a light ground over the lava.
    const float PLATE_LEFT = -0.82f, PLATE_PAD = 0.16f, PLATE_HEIGHT = 0.52f;

    public TextMesh? m_oCoinText;
    public SpriteRenderer? m_oPlate;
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
        m_oPlate?.Owner.SetActive(_bGameOver);
        FitPlate();
    }

    protected override void OnLateFrame() => FitPlate();

    /// <summary>Stretches the plate from the coin to the count's last figure, however the count has been fitted.</summary>
    void FitPlate()
    {
        if (m_oPlate == null || m_oCoinText == null || !m_oPlate.Owner.ActiveSelf) return;
        float fRight = m_oCoinText.InkBounds.Max.X + PLATE_PAD;
        m_oPlate.Size = new Vector2(fRight - PLATE_LEFT, PLATE_HEIGHT);
        m_oPlate.Owner.LocalPosition = new Vector3((fRight + PLATE_LEFT) / 2f, 0f, 0f);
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
