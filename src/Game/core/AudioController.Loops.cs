using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;

namespace Vorlix.Game;

/// <summary>Looping effects that sound only while their owner asks for them every frame.</summary>
public partial class AudioController
{
    public enum LOOP_TYPE
    {
        LAVA = 0,
        LASER = 1,
        FLAMETHROWER = 2,
    }

    /// <summary>How long a loop lives after its owner's last call.</summary>
    public const float LOOP_TIME_ON = 0.25f;

    /// <summary>A loop that ends fades this fast, so it never stops on a click.</summary>
    const float LOOP_FADE_OUT = 0.08f;

    /// <summary>Summed frame times drift a little above an exact count; this slack ends a loop on its last frame.</summary>
    const float LOOP_TIME_SLACK = 1e-5f;

    /// <summary>One living loop, known by its owner and its kind.</summary>
    public sealed class LoopFXControl
    {
        public int m_iIDOwner;
        public float m_fTimeON;
        public SceneObject? m_oObjectOwner;
        public Voice? m_oSoundResult;
        public LOOP_TYPE m_eAudioType;
    }

    public List<LoopFXControl>? m_oLoopControlList;

    static FX_SOUND GetLoopSound(LOOP_TYPE _eType) => _eType switch
    {
        LOOP_TYPE.LASER => FX_SOUND.SHOOT_LASER,
        LOOP_TYPE.FLAMETHROWER => FX_SOUND.SHOOT_FLAMETHROWER,
        _ => FX_SOUND.SFX_LAVA,
    };

    /// <summary>Keeps the owner's loop of this kind sounding for another 0.25 s, starting it if it is not.</summary>
    public void EnableFXLoop(SceneObject _oGameObjectOwner, LOOP_TYPE _eFXType)
    {
        Initialize();
        bool bFound = false;
        foreach (var oLoop in m_oLoopControlList!)
        {
            if (oLoop.m_iIDOwner != _oGameObjectOwner.InstanceId || oLoop.m_eAudioType != _eFXType) continue;
            oLoop.m_fTimeON = LOOP_TIME_ON;
            bFound = true;
        }
        if (bFound) return;

        m_oLoopControlList.Add(new LoopFXControl
        {
            m_iIDOwner = _oGameObjectOwner.InstanceId,
            m_oObjectOwner = _oGameObjectOwner,
            m_fTimeON = LOOP_TIME_ON,
            m_eAudioType = _eFXType,
            m_oSoundResult = PlayFX(GetLoopSound(_eFXType)),
        });
    }

    void UpdateLoops(float _fDeltaTime)
    {
        var oLoops = m_oLoopControlList!;
        for (int i = 0; i < oLoops.Count;)
        {
            var oLoop = oLoops[i];
            oLoop.m_fTimeON -= _fDeltaTime;
            if (oLoop.m_fTimeON > LOOP_TIME_SLACK)
            {
                i++;
                continue;
            }
            oLoop.m_oSoundResult?.FadeOut(LOOP_FADE_OUT);
            oLoops.RemoveAt(i);
        }
    }
}
