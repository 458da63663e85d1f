using System.Collections;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;

namespace Vorlix.Game;

/// <summary>
/// The game's one way to make sound: effects by id, loops kept alive by their owners, the music and the two
/// volume steps of the options. Mixing, voices and fades are the mixer's; this speaks to it by group and bus name.
/// </summary>
public partial class AudioController : Component
{
    public const string BUS_MUSIC = "Sound";
    public const string BUS_SFX = "SFX";
    public const string BUS_LAVA = "Lava";

    public const int VOLUME_STEP_MAX = 3;
    /// <summary>Volume of the steps 0, 1 and 2; any other step plays at full volume.</summary>
    static readonly float[] VOLUME_OF_STEP = [0f, 0.33f, 0.66f];

    /// <summary>Distance from the main camera at which a placed effect falls silent.</summary>
    const float FX_SILENT_DISTANCE = 768f;
    const float MAIN_MUSIC_FADE_TIME = 3f;
    const float STOP_MUSIC_FADE_TIME = 1f;

    public static AudioController? Instance;

    /// <summary>Music volume step 0..3; kept for the process, not saved.</summary>
    public static int AMBIENT_PERCENT = VOLUME_STEP_MAX;
    /// <summary>Effects volume step 0..3; kept for the process, not saved.</summary>
    public static int FX_PERCENT = VOLUME_STEP_MAX;
    public static AMBIENT_SOUND_LAYERS m_eAmbientSound = AMBIENT_SOUND_LAYERS.NONE;

    public bool m_bInitialize;
    public Voice? m_oActualSound;
    Routine? m_oMusicRoutine;

    static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Once per component: makes the loop list and publishes this as <see cref="Instance"/>.</summary>
    public void Initialize()
    {
        if (m_bInitialize) return;
        m_oLoopControlList ??= [];
        Instance = this;
        m_bInitialize = true;
    }

    public static float GetVolumeOfStep(int _iStep) =>
        _iStep >= 0 && _iStep < VOLUME_OF_STEP.Length ? VOLUME_OF_STEP[_iStep] : 1f;

    /// <summary>
    /// Plays an effect once at the effects step's volume times <paramref name="_fVolume"/>. Given a position, the
    /// volume instead falls off with the distance from the main camera, silent at 768 units.
    /// </summary>
    public static Voice PlayFX(FX_SOUND _eSound, SceneObject? _oPositionTransform = null, float _fVolume = 1f, float _fPitch = 1f)
    {
        float fStep = GetVolumeOfStep(FX_PERCENT);
        if (_oPositionTransform != null && Camera.Main is { } oCamera)
        {
            float fDistance = System.Numerics.Vector3.Distance(oCamera.Position, _oPositionTransform.Position);
            _fVolume = MathUtil.Clamp01(1f - fDistance / FX_SILENT_DISTANCE);
        }
        string sGroup = GetFXName(_eSound);
        return _fPitch != 1f ? Mixer.Play(sGroup, fStep * _fVolume, _fPitch) : Mixer.Play(sGroup, fStep * _fVolume);
    }

    /// <summary>Starts the main music, cross-fading from whatever plays over 3 s.</summary>
    public void EnableMainSceneMusic()
    {
        Initialize();
        ChangeMusic(AMBIENT_SOUND_LAYERS.MUSIC, MAIN_MUSIC_FADE_TIME);
    }

    void ChangeMusic(AMBIENT_SOUND_LAYERS _eLayer, float _fTime)
    {
        StopRoutine(m_oMusicRoutine);
        m_oMusicRoutine = StartRoutine(ChangeMusicRoutine(_eLayer, _fTime));
    }

    IEnumerator ChangeMusicRoutine(AMBIENT_SOUND_LAYERS _eLayer, float _fTime)
    {
        if (_eLayer == AMBIENT_SOUND_LAYERS.NONE) yield break;
        m_eAmbientSound = _eLayer;
        UpdateAmbientVolume();
        if (m_oActualSound is { IsPlaying: true })
        {
            m_oActualSound.FadeOut(_fTime);
            yield return Helpers.WaitForSeconds(_fTime);
        }
        m_oActualSound = Mixer.Play(GetSongName(_eLayer));
    }

    /// <summary>Stops every effect and loop at once and fades the music out over 1 s.</summary>
    public void StopAllSounds()
    {
        Mixer.GetBus(BUS_SFX).Stop();
        Mixer.GetBus(BUS_LAVA).Stop();
        m_oActualSound?.FadeOut(STOP_MUSIC_FADE_TIME);
    }

    public void UpdateAmbientVolume() => Mixer.GetBus(BUS_MUSIC).Volume = GetVolumeOfStep(AMBIENT_PERCENT);

    public void UpdateFXVolume()
    {
        float fVolume = GetVolumeOfStep(FX_PERCENT);
        Mixer.GetBus(BUS_SFX).Volume = fVolume;
        Mixer.GetBus(BUS_LAVA).Volume = fVolume;
    }

    /// <summary>The music button: one step up, from above the top back to silence.</summary>
    public void NextAmbientPercent()
    {
        AMBIENT_PERCENT = NextStep(AMBIENT_PERCENT);
        UpdateAmbientVolume();
    }

    /// <summary>The effects button: one step up, from above the top back to silence.</summary>
    public void NextFXPercent()
    {
        FX_PERCENT = NextStep(FX_PERCENT);
        UpdateFXVolume();
    }

    static int NextStep(int _iStep) => _iStep + 1 > VOLUME_STEP_MAX ? 0 : _iStep + 1;

    protected override void OnFrame()
    {
        Initialize();
        UpdateLoops(Time.DeltaTime);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
