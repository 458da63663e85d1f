using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The hero's portrait at the top-left corner. Every face lasts one cycle: when it completes the idle face comes
/// back, exhausted or not by the hero's life, except after the death face, which stays.
/// </summary>
public partial class HudManager
{
    const int FACE_TRACK = 0;
    const int EXHAUSTED_LIFE = 2;
    const string FACE_IDLE = "HUDPortraitIdle";
    const string FACE_EXHAUSTED = "HUDPortraitExhausted";
    const string FACE_DAMAGED = "HUDPortraitDamaged";
    const string FACE_ELECTROCUTION = "HUDPortraitElectrocution";
    const string FACE_BURNED = "HUDPotraitBurned";
    const string FACE_EAT_HEALTH = "HUDPortraitEatHealth";
    const string FACE_STUN = "HUDPortraitStun";
    const string FACE_FALL = "HUDPortraitFall";

    public Rig? hudFace;
    bool m_bFaceHandlerAttached;

    /// <summary>When the scene starts: every completed face hands back to idle.</summary>
    void StartFace()
    {
        if (hudFace != null && !m_bFaceHandlerAttached)
        {
            hudFace.Complete += OnFaceComplete;
            m_bFaceHandlerAttached = true;
        }
        HudFaceIdle();
    }

    public void HudFaceIdle()
    {
        int iLife = GameSceneManager.Instance?.m_oPlayer?.m_iLife ?? EXHAUSTED_LIFE;
        SetFace(iLife < EXHAUSTED_LIFE ? FACE_EXHAUSTED : FACE_IDLE, true);
    }

    public void SetFaceSkin(string _sSkin) => hudFace?.SetSkin(_sSkin);

    public void SetFaceHurtAnimation() => SetFace(FACE_DAMAGED, true);
    public void SetFaceElectrocutionAnimation() => SetFace(FACE_ELECTROCUTION, true);
    public void SetFaceBurnedAnimation() => SetFace(FACE_BURNED, false);
    public void SetFaceEatHealthAnimation() => SetFace(FACE_EAT_HEALTH, true);
    public void SetFaceStunAnimation() => SetFace(FACE_STUN, true);
    public void SetFaceFallAnimation() => SetFace(FACE_FALL, true);

    public void SetFaceDeadAnimation()
    {
        m_bDead = true;
        SetFace(FACE_FALL, true);
    }

    void SetFace(string _sAnimation, bool _bLoop) => hudFace?.SetAnimation(FACE_TRACK, _sAnimation, _bLoop);

    void OnFaceComplete(TrackEntry _oEntry)
    {
        if (!m_bDead) HudFaceIdle();
    }
}
