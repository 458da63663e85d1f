using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The caged prisoner: a hero not yet owned, standing in a cage on a platform. The hero's touch frees it for good
/// (it can be bought from then on, saved at once); the cage bursts open and the prisoner is gone 3 s later.
/// </summary>
public sealed partial class PlayerUnlock : BaseObject
{
    const float RELEASE_DELAY = 3f;
    const string ANIM_LIBERATION = "PrisonerLiberation";
    const string ANIM_CAGED = "PrisonerIdle";
    const string LOG_KILL = "KILL PLAYER UNLOCK";

    /// <summary>The cage with the hero inside, on the hero's own skeleton: its skin is the prisoner's.</summary>
    public Rig m_oAnimation = null!;

    public SKIN m_eSkin = SKIN.BARRY;
    public bool m_bLiberated;

    public PlayerUnlock Launch(Vector3 _vPosition, SKIN _eSkin)
    {
        m_bIsAlive = m_bIsActive = true;
        m_eSkin = _eSkin;
        m_bLiberated = false;
        m_oAnimation.SetSkin(Player.GetSkinNameFile(_eSkin));
        Owner.SetActive(true);
        Owner.Position = _vPosition;
        m_oAnimation.ResetState();
        m_oAnimation.SetAnimation(0, ANIM_CAGED, true);
        return this;
    }

    protected override void OnTriggerEnter(Collider _oOther)
    {
        if (m_bLiberated || _oOther.Owner.GetComponent<Player>() == null) return;
        m_bLiberated = true;
        Liberate();
    }

    /// <summary>The hero is for sale from now on, and that is saved before anything else happens.</summary>
    public void Liberate()
    {
        PlayerData.SetData(PlayerData.DATA.SKIN_UNLOCK + (int)m_eSkin, PlayerData.SKIN_AVAILABLE_TO_BUY);
        PlayerData.SaveData();
        AudioController.PlayFX(FX_SOUND.SFX_PRISIONER);
        m_oAnimation.SetAnimation(0, ANIM_LIBERATION, false);
        StartRoutine(ReleaseLater());
    }

    IEnumerator ReleaseLater()
    {
        yield return Helpers.WaitForSeconds(RELEASE_DELAY);
        KillAndDisable();
    }

    public override void KillAndDisable()
    {
        Log.Info(LOG_KILL);
        base.KillAndDisable();
    }
}
