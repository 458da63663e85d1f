using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.effects;

/// <summary>The real game scene for the effects: its pools, cameras and layers, booted headless on the menu.</summary>
static class EffectScene
{
    /// <summary>Art of the other branches that a burst of every kind asks for; the rest of the effects' art is drawn here.</summary>
    public static readonly string[] ArtDrawnElsewhere =
        ["CoinPart", "CheckpointTVPart", "TrapSawSmallPart", "WeaponBox", "TrapFireRockPart", "FXEnemyPixel", "HUDWeaponShopWeapon"];

    public static GameSceneRun Boot()
    {
        var oRun = GameSceneRun.Boot();
        // The coin counter's start-up sparkle goes first, so every pool starts free.
        GameSceneRun.RunUntil(() => Busy(ObjectFactory.POOL.FX_SPRITE) == 0, 240, "the start-up sparkle to end");
        return oRun;
    }

    public static BaseObject[] Slots(ObjectFactory.POOL _ePool) => ObjectFactory.GetPool(_ePool)!.m_oObjects;

    public static int Busy(ObjectFactory.POOL _ePool) => Slots(_ePool).Count(o => o.m_bIsActive);

    /// <summary>The middle of the game camera's view, in the plane of the level.</summary>
    public static Vector3 ViewCentre
    {
        get
        {
            var vEye = GameSceneRun.GameCamera.EyePosition;
            return new Vector3(vEye.X, vEye.Y, 0f);
        }
    }

    public static float ViewBottom => GameSceneRun.GameCamera.EyePosition.Y - GameSceneRun.GameCamera.HalfHeightAt(0f);

    public static float ViewTop => GameSceneRun.GameCamera.EyePosition.Y + GameSceneRun.GameCamera.HalfHeightAt(0f);

    /// <summary>The game camera climbs by <paramref name="_fHeight"/> and stays there.</summary>
    public static void LeaveWithTheCamera(float _fHeight)
    {
        GameSceneRun.Manager.mainCameraRig!.Enabled = false;
        GameSceneRun.GameCamera.Owner.Position += new Vector3(0f, _fHeight, 0f);
    }

    /// <summary>Steps until <paramref name="_oObject"/> gives its slot back; the frames it took.</summary>
    public static int RunToRelease(BaseObject _oObject, int _iMaxFrames, string _sWhat) =>
        GameSceneRun.RunUntil(() => !_oObject.m_bIsActive, _iMaxFrames, _sWhat);

    /// <summary>Launches one of a pool's kind, whatever it is.</summary>
    public static BaseObject? LaunchAny(ObjectFactory.POOL _ePool, Vector3 _vPosition) => _ePool switch
    {
        ObjectFactory.POOL.FX_SPRITE => ObjectFactory.LaunchFXSprite(_vPosition, FXSprite.FX_TYPE.BLOOD, 0, 0f),
        ObjectFactory.POOL.PARTICLE_WITH_GRAVITY => ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_BULLET, _vPosition, Vector2.Zero, 5f),
        ObjectFactory.POOL.EFFECT_ANIMATION => ObjectFactory.LaunchEffectAnimation(_vPosition, Vector3.UnitX, EFFECT_TYPE.ENEMY_HIT),
        ObjectFactory.POOL.DECO_SPRITE => ObjectFactory.LaunchDecoSprite(_vPosition, "PlatformMobileGuide", "Background02", 1),
        _ => throw new ArgumentOutOfRangeException(nameof(_ePool)),
    };
}
