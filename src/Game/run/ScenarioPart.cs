using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// One 11-unit stretch of the volcano's inner wall behind the shaft, with an optional decoration and, on about
/// half of them, a foreground silhouette that passes twice as fast as the wall. A released part keeps being
/// drawn, and swaying, until the pool hands it out again.
/// </summary>
public partial class ScenarioPart : BaseObject
{
    public const float PARALLAX_X_POSITION = 5.25f;
    /// <summary>The sway clamp.</summary>
    public const float MAX_ACC_VALUE = 0.3f;
    public const float F_VEL_BACK = 0.02f;

    static readonly string[] PARALLAX_SPRITES = ["ForegroundStuff01", "ForegroundStuff02", "ForegroundStuff03"];

    /// <summary>
    /// The sideways sway of the whole background, the same value the menu logo follows. The run controller
    /// writes it each frame.
    /// </summary>
    public static float m_fBackgroundSway;

    public SpriteRenderer? parallax;
    public bool m_bParallaxDisabled;
    public SceneObject? m_oMainCameraTransform;
    public float m_fParallaxPositionX = PARALLAX_X_POSITION;
    public SceneObject? m_oBackground;

    /// <summary>A fresh part at this height: a decoration drawn for it, its silhouette or none.</summary>
    public void Launch(float _fPositionY)
    {
        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        int iDeco = _fPositionY < UNDECORATED_BELOW_Y ? 0 : Rand.Range(0, DECORATION_COUNT);
        SetupDecoration(iDeco);
        m_oMainCameraTransform = GameSceneManager.Instance?.mainCamera?.Owner ?? Camera.Main?.Owner;
        m_bParallaxDisabled = RandomClass.GetRandom0_1() > 0;
        UpdatePosition(_fPositionY);
    }

    /// <summary>Places the part and deals its silhouette: which one, and on which side.</summary>
    public void UpdatePosition(float _fPositionY)
    {
        Owner.Position = new Vector3(0f, _fPositionY, 0f);
        if (parallax == null) return;
        var oParallax = parallax.Owner;
        if (m_bParallaxDisabled)
        {
            oParallax.SetActive(false);
            return;
        }
        oParallax.SetActive(true);
        parallax.SpriteName = PARALLAX_SPRITES[Rand.Range(0, PARALLAX_SPRITES.Length)];
        int iSide = RandomClass.GetRandom0_1();
        m_fParallaxPositionX = iSide == 0 ? PARALLAX_X_POSITION : -PARALLAX_X_POSITION;
        parallax.FlipX = iSide == 1;
        oParallax.Position = new Vector3(m_fParallaxPositionX, ParallaxY(_fPositionY), 0f);
    }

    // After the frame's own moves, so the sway is this frame's.
    protected override void OnLateFrame()
    {
        float fSway = Math.Clamp(m_fBackgroundSway, -MAX_ACC_VALUE, MAX_ACC_VALUE);
        if (m_oBackground != null) m_oBackground.LocalPosition = new Vector3(fSway, 0f, 0f);
        if (m_bParallaxDisabled || parallax == null || m_oMainCameraTransform == null) return;
        parallax.Owner.Position = new Vector3(m_fParallaxPositionX - fSway, ParallaxY(Owner.Position.Y), 0f);
    }

    /// <summary>Twice the part's height less the camera's: the silhouette moves twice as fast as the wall on screen.</summary>
    float ParallaxY(float _fPositionY)
    {
        float fCameraY = m_oMainCameraTransform?.Position.Y ?? _fPositionY;
        return Defs.PARALLAX_MULTIPLER * _fPositionY - fCameraY;
    }
}
