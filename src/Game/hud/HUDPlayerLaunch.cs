using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The arrow that points the slingshot jump while the left stick is dragged: it turns to the launch, grows and
/// warms from blue to red with the power, and crouches the hero into the charge. It hangs under the hero.
/// </summary>
public class HUDPlayerLaunch : Component
{
    public const string SPRITE = "LaunchArrow";
    /// <summary>Below this angle the drag points up, so it would not launch; below this power it is a touch.</summary>
    const float MIN_ANGLE = 180f;
    const float MIN_POWER = 0.2f;
    const float ARROW_TURN = 90f;
    const float MIN_SCALE = 0.6f;
    const float FADE_TIME = 0.1f;
    /// <summary>Alpha of an aim the hero cannot launch yet (in the air).</summary>
    const float UNAVAILABLE_ALPHA = 0.5f;
    /// <summary>The weapon node's rest height and its lowest, fully charged.</summary>
    public const float WEAPON_REST_Y = -0.23f;
    const float WEAPON_CHARGED_Y = -0.45f;
    /// <summary>From this power on, each tenth blends to the next colour.</summary>
    const float COLOR_BLEND_FROM = 0.6f;
    const float COLOR_BLEND_STEP = 0.1f;

    public SpriteRenderer? m_oArrowSprite;
    public Tween m_oTween;
    public bool m_bVisible = true;
    public Color m_cColor1 = Color.FromBytes(86, 157, 188);
    public Color m_cColor2 = Color.FromBytes(128, 188, 86);
    public Color m_cColor3 = Color.FromBytes(203, 192, 71);
    public Color m_cColor4 = Color.FromBytes(205, 130, 68);
    public Color m_cColor5 = Color.FromBytes(219, 53, 78);

    /// <summary>The hero the arrow aims for; the last one that gave it values.</summary>
    Player? m_oPlayer;

    SpriteRenderer Arrow => m_oArrowSprite ?? throw new InvalidOperationException("the aim arrow has no sprite");

    /// <summary>Hidden, in the weakest colour.</summary>
    public void Init()
    {
        Arrow.Color = m_cColor1.WithAlpha(0f);
        m_bVisible = false;
    }

    public void Enable()
    {
        if (NoHud())
        {
            Disable();
            return;
        }
        if (m_bVisible) return;
        m_bVisible = true;
        FadeTo(1f);
    }

    public void Disable()
    {
        if (!m_bVisible) return;
        m_bVisible = false;
        FadeTo(0f);
    }

    /// <summary>The hero's input, every step: the left drag's angle in degrees and the jump's power.</summary>
    public void UpdateValues(float _fAngleLaunch, float _fPower, Player _oPlayer)
    {
        m_oPlayer = _oPlayer;
        if (NoHud()) return;

        if (_fAngleLaunch < MIN_ANGLE || _fPower < MIN_POWER)
        {
            Disable();
            _oPlayer.SetCurrentAnimationChargue(0f);
            PlaceWeapon(_oPlayer, WEAPON_REST_Y);
            return;
        }

        bool bAvailable = _oPlayer.AvailableToLaunch();
        if (bAvailable)
        {
            _oPlayer.SetCurrentAnimationChargue(_fPower);
            PlaceWeapon(_oPlayer, float.Lerp(WEAPON_REST_Y, WEAPON_CHARGED_Y, Math.Clamp(_fPower, 0f, 1f)));
        }
        else
        {
            _oPlayer.SetCurrentAnimationChargue(0f);
            PlaceWeapon(_oPlayer, WEAPON_REST_Y);
        }

        Enable();
        Owner.EulerAngles = new Vector3(0f, 0f, _fAngleLaunch + ARROW_TURN);
        float fScale = Math.Clamp(_fPower, MIN_SCALE, 1f);
        Owner.LocalScale = new Vector3(fScale, fScale, 1f);
        // Set at once: a running fade only carries the alpha, the colour follows the power.
        Arrow.Color = GetPowerColor(_fPower).WithAlpha(bAvailable ? 1f : UNAVAILABLE_ALPHA);
    }

    /// <summary>Blue for a weak jump through green, yellow and orange to red for a full one.</summary>
    public Color GetPowerColor(float _fPower)
    {
        ReadOnlySpan<Color> oColors = [m_cColor1, m_cColor2, m_cColor3, m_cColor4, m_cColor5];
        for (int i = oColors.Length - 2; i >= 0; i--)
        {
            float fFrom = COLOR_BLEND_FROM + i * COLOR_BLEND_STEP;
            if (_fPower > fFrom)
                return Color.Lerp(oColors[i], oColors[i + 1], Math.Clamp((_fPower - fFrom) / COLOR_BLEND_STEP, 0f, 1f));
        }
        return m_cColor1;
    }

    static bool NoHud() => HudBuffManager.BuffEnabled(BUFF_TYPE.NO_HUD);

    void FadeTo(float _fAlpha)
    {
        m_oTween.Stop();
        m_oTween = Helpers.FadeItemTo(Arrow, _fAlpha, FADE_TIME, _ => m_oTween = Tween.None);
    }

    static void PlaceWeapon(Player _oPlayer, float _fY)
    {
        if (_oPlayer.m_oNodeWeapon != null) _oPlayer.m_oNodeWeapon.LocalPosition = new Vector3(0f, _fY, 0f);
    }
}
