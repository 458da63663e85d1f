/*
 * Names the kinds of sprite particle and gives callers two ways to launch one, the shorter call
 * handing over to the longer so that both share one path.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The small sprite particle: pops in, drifts, spins, fades and shrinks on its own tweens, then gives itself back.</summary>
public sealed partial class FXSprite : BaseObject
{
    /// <summary>
    /// The numbers are written out, so reordering the lines changes no value; a new kind needs an
    /// unused number, since two names with the same number compare equal.
    /// </summary>
    public enum FX_TYPE
    {
        DUST = 0,
        DUST_UP = 1,
        DUST_OVNI = 2,
        DUST_MISSILE = 3,
        COIN_SPARKLE = 4,
        COIN_SPARKLE_HUD = 5,
        LASER_SPARKLE = 6,
        LASER_SPARKLE_OVNI = 7,
        LASER_SPARKLE_BLUE = 8,
        BURNED_SMOKE = 9,
        BURNED_PARTICLE = 10,
        DESTROYABLE_01 = 11,
        DESTROYABLE_02 = 12,
        DESTROYABLE_03 = 13,
        DESTROYABLE_04 = 14,
        SAW_WALL_PARTICLE = 15,
        BLOOD = 16,
        BLOOD_SPLASH = 17,
        LIFE = 18,
        COIN = 19,
        WEAPON = 20,
        COIN_HUD_ORTO = 21,
        COIN_HUD_PERSP = 22,
        PIXEL_ENEMY_JUMPER = 23,
        PIXEL_ENEMY_SPIKES = 24,
        PIXEL_ENEMY_INK = 25,
        PIXEL_ENEMY_EXPLOSIVE = 26,
        PIXEL_ENEMY_PILOT = 27,
        PIXEL_ENEMY_OVNI = 28,
        CONFFETTI = 29,
        FEATHER = 30,
    }

    public SpriteRenderer? m_oSprite;

    /// <summary>
    /// For callers with no direction to give: a zero vector stands in for it.
    /// </summary>
    public FXSprite Launch(Vector3 _vPosition, FX_TYPE _eType, int _iType, float _fDelay) =>
        Launch(_vPosition, _eType, _iType, Vector3.Zero, _fDelay);

    /// <summary>
    /// Returns the very object it was called on, so the result can be stored or chained.
    /// </summary>
    public FXSprite Launch(Vector3 _vPosition, FX_TYPE _eType, int _iType, Vector3 _vDir, float _fDelay) => this;
}
