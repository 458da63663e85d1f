using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The platforms' launch and clear-outs.</summary>
public static partial class ObjectFactory
{
    /// <summary>The lowest free platform set up as <paramref name="_ePlatformType"/>, or none when all 64 are busy.</summary>
    public static Platform2d? LaunchPlatform2d(Vector3 _vPosition, PLATFORM_TYPE _ePlatformType, bool _bSpecial) =>
        GetFree<Platform2d>(POOL.PLATFORM_2D)?.Launch(_vPosition, _ePlatformType, _bSpecial);

    /// <summary>Releases every busy platform through its own release, so every lift slot gets a fresh platform.</summary>
    public static void DisableAllPlatforms2d()
    {
        var oPool = GetPool(POOL.PLATFORM_2D);
        if (oPool == null) return;
        // Copy first: releasing a lift puts a new object in its slot.
        foreach (var oObject in oPool.m_oObjects.ToArray())
            if (oObject is Platform2d { m_bIsActive: true } oPlatform) oPlatform.DisablePlatform();
    }

    /// <summary>Releases every busy platform standing strictly below <paramref name="_fPositionY"/>.</summary>
    public static void DisablePlatform2d(float _fPositionY)
    {
        var oPool = GetPool(POOL.PLATFORM_2D);
        if (oPool == null) return;
        foreach (var oObject in oPool.m_oObjects.ToArray())
            if (oObject is Platform2d { m_bIsActive: true } oPlatform && oPlatform.Owner.Position.Y < _fPositionY)
                oPlatform.DisablePlatform();
    }
}
