/*
 * Draws the boss's life as a column of coloured segments and slides the whole bar on and off the
 * screen. Init lays the segments out and parks the bar outside, Show and Hide move it while
 * resizing the height meter to match, and UpdateLife recolours the segments and picks the
 * portrait.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The boss's life bar beside the height bar, with the boss's portrait showing its damage stage.</summary>
public class HUDBossLife : Component
{
    public const int SEGMENTS = 8;
    const string SEGMENT_SPRITE = "LifeBar08";
    const string PORTRAIT_FORMAT = "PortraitOctopus0{0}Idle";
    const float SEGMENT_TOP = 0.8f, SEGMENT_STEP = 0.1f;
    static readonly Color LIT = Color.FromBytes(146, 0, 124), SPENT = Color.FromBytes(87, 3, 73);
    static readonly Vector3 POSITION_OUT = new(2f, -1.6f, 0f);
    static readonly Vector3 POSITION_SHOWN = new(-0.4f, -1.6f, 0f);
    const float SLIDE_TIME = 0.2f;

    public SpriteRenderer[] m_oLifePart = [];
    public Rig? m_oBossFace;
    public SceneObject? m_oPortrait;

    Tween m_oTweenMove;

    public void Init()
    {
        for (int i = 0; i < m_oLifePart.Length; i++)
        {
            var oPart = m_oLifePart[i];
            oPart.Owner.SetActive(true);
            oPart.SpriteName = SEGMENT_SPRITE;
            // Index 0 sits highest: the centres run 0.7, 0.5, 0.3 and so on down to -0.7 for eight
            // segments.
            oPart.Owner.LocalPosition = new Vector3(0f, SEGMENT_TOP - (2 * i + 1) * SEGMENT_STEP, 0f);
            oPart.Color = LIT;
        }
        Owner.LocalPosition = POSITION_OUT;
    }

    public void Show()
    {
        Slide(POSITION_SHOWN);
        GameSceneManager.Instance?.hudManager?.m_oHUDMetters?.Small();
    }

    public void Hide()
    {
        Slide(POSITION_OUT);
        GameSceneManager.Instance?.hudManager?.m_oHUDMetters?.Big();
    }

    void Slide(Vector3 _vTo)
    {
        m_oTweenMove.Stop();
        m_oTweenMove = Tweens.PositionTo(Owner, _vTo, SLIDE_TIME, null, EASE_TYPE.Linear, _bLocalPosition: true);
    }

    public void UpdateLife(int _iLife, int _iMaxLife, int _iDamageType)
    {
        m_oBossFace?.SetAnimation(0, string.Format(PORTRAIT_FORMAT, _iDamageType), true);
        float fLit = (float)_iLife / _iMaxLife * SEGMENTS;
        // With 30 of 100 life fLit is 2.4, so segments 0 to 2 are lit: a partly used segment still
        // counts as lit, and the bar empties from the bottom up.
        for (int i = 0; i < m_oLifePart.Length; i++) m_oLifePart[i].Color = fLit > i ? LIT : SPENT;
    }
}
