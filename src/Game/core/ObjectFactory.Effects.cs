/*
 * Puts short-lived visuals on screen by taking a free object from the matching pool and passing
 * the arguments to that object's own Launch. When the pool is full or not built the result is null
 * and nothing is shown, so callers must accept null.
 */
using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The launches of the effects: sprite particles, debris, one-shot clips and decorations.</summary>
public static partial class ObjectFactory
{
    const float EFFECT_ANIMATION_SCALE = 0.5f;

    public static FXSprite? LaunchFXSprite(Vector3 _vPosition, FXSprite.FX_TYPE _eType, int _iType, float _fDelay) =>
        GetFree<FXSprite>(POOL.FX_SPRITE)?.Launch(_vPosition, _eType, _iType, _fDelay);

    /// <summary>The launch with a direction, for the kinds that drift along one.</summary>
    public static FXSprite? LaunchFXSprite(Vector3 _vPosition, FXSprite.FX_TYPE _eType, Vector3 _vDir, int _iType, float _fDelay) =>
        GetFree<FXSprite>(POOL.FX_SPRITE)?.Launch(_vPosition, _eType, _iType, _vDir, _fDelay);

    public static ParticleWithGravity? LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE _eType, int _iType, Vector3 _vPosition, Vector2 _vForce, float _fLifeTime) =>
        GetFree<ParticleWithGravity>(POOL.PARTICLE_WITH_GRAVITY)?.Launch(_eType, _iType, _vPosition, _vForce, _fLifeTime);

    /// <summary>
    /// The same launch with the kind's index fixed at 0.
    /// </summary>
    public static ParticleWithGravity? LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE _eType, Vector3 _vPosition, Vector2 _vForce, float _fLifeTime) =>
        LaunchParticleWithGravity(_eType, 0, _vPosition, _vForce, _fLifeTime);

    public static EffectAnimation? LaunchEffectAnimation(Vector3 _vPosition, Vector3 _vDirection, EFFECT_TYPE _eType)
    {
        var oEffect = GetFree<EffectAnimation>(POOL.EFFECT_ANIMATION)?.Launch(_vPosition, _vDirection, _eType);
        // Applied after Launch, so half size on all three axes replaces any scale that Launch
        // itself set.
        if (oEffect != null) oEffect.Owner.LocalScale = new Vector3(EFFECT_ANIMATION_SCALE);
        return oEffect;
    }

    public static DecoSprite? LaunchDecoSprite(Vector3 _vPosition, string _sStringName, string _sLayer, int _iOrderLayer)
    {
        // Launch gets only the place and the sprite name; layer and order are written afterwards
        // on the renderer, and are skipped if the decoration has none.
        var oDeco = GetFree<DecoSprite>(POOL.DECO_SPRITE)?.Launch(_vPosition, _sStringName);
        if (oDeco?.m_oSprite != null)
        {
            oDeco.m_oSprite.SortingLayerName = _sLayer;
            oDeco.m_oSprite.OrderInLayer = _iOrderLayer;
        }
        return oDeco;
    }
}
