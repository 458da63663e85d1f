using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

/// <summary>The real game scene, launched and climbing, with enemies put where a test wants them.</summary>
static class EnemyScene
{
    public static GameSceneRun Running(int _iSeed = 1)
    {
        var oRun = GameSceneRun.Boot(_iSeed);
        GameSceneRun.LaunchAndClimb();
        return oRun;
    }

    /// <summary>
    /// Takes the generated level's platforms out of the way of a lift placed at <paramref name="_fY"/>: where they
    /// stand depends on every random draw before, so a test must not rest on them.
    /// </summary>
    public static void ClearLevelAround(float _fY, float _fMargin = 3f)
    {
        var oPool = ObjectFactory.GetPool(ObjectFactory.POOL.PLATFORM_2D)!;
        foreach (var oObject in oPool.m_oObjects)
            if (oObject is Platform2d { m_bIsActive: true } oPlatform && oPlatform.m_ePlatformType != PLATFORM_TYPE.WALL
                && MathF.Abs(oPlatform.Owner.Position.Y - _fY) < _fMargin)
                oPlatform.DisablePlatform();
    }

    public static Enemy Launch(ITEM_TYPE _eType, Vector3 _vPosition) =>
        ObjectFactory.LaunchEnemy(_vPosition, _eType) ?? throw new InvalidOperationException("no free enemy");

    /// <summary>An octopus of the look asked for: launches are drawn until one has it.</summary>
    public static Enemy Octopus(ENEMY_TYPE _eLook, Vector3 _vPosition)
    {
        for (int i = 0; i < 200; i++)
        {
            var oEnemy = Launch(ITEM_TYPE.ENEMY_L_R, _vPosition);
            if (oEnemy.m_eEnemyType == _eLook) return oEnemy;
            oEnemy.OnlyDisable();
        }
        throw new InvalidOperationException($"no {_eLook} in 200 launches");
    }

    /// <summary>The hero is held still at a place: no gravity, no speed.</summary>
    public static void HoldHero(Vector3 _vPosition)
    {
        var oHero = GameSceneRun.Hero;
        oHero.m_oRigidbody!.GravityScale = 0f;
        oHero.m_oRigidbody.Velocity = Vector2.Zero;
        oHero.Owner.Position = _vPosition;
    }

    public static int BusyEnemies() =>
        ObjectFactory.GetPool(ObjectFactory.POOL.ENEMY)!.m_oObjects.Count(e => e.m_bIsActive);
}
