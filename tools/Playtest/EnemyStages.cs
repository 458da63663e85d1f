using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>The enemies, the prisoner and the boss in the level, each in its stages and attacks.</summary>
public static class EnemyStages
{
    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;

    /// <summary>Launched and standing after the first push, the level cleared around the hero and the hero held still.</summary>
    static float Climbed(Stager s)
    {
        s.Frames(30);
        GameStages.Launch(s);
        GameStages.RunUntil(s, () => !Hero.m_bInitialPush && Hero.m_bIsOnFloor, 900);
        s.Frames(10);
        ObjectFactory.DisableAllPlatforms2d();
        ObjectFactory.DisableAllEnemies();
        Hold(Hero.Position with { X = 0f });
        // The lava well out of the way.
        var oLava = GameSceneManager.Instance!.lava!;
        oLava.m_fMaxY = Hero.Position.Y - 14f;
        oLava.Owner.Position = new Vector3(0f, oLava.m_fMaxY, 0f);
        ObjectFactory.LaunchPlatform2d(Hero.Position - new Vector3(0f, 0.2f, 0f), PLATFORM_TYPE.INITIAL, false);
        return Hero.Position.Y;
    }

    static void Hold(Vector3 _vAt)
    {
        Hero.m_oRigidbody!.GravityScale = 0f;
        Hero.m_oRigidbody.Velocity = Vector2.Zero;
        Hero.Position = _vAt;
    }

    static Enemy Octopus(ENEMY_TYPE _eLook, Vector3 _vAt)
    {
        while (true)
        {
            var oEnemy = ObjectFactory.LaunchEnemy(_vAt, ITEM_TYPE.ENEMY_L_R)!;
            if (oEnemy.m_eEnemyType == _eLook) return oEnemy;
            oEnemy.OnlyDisable();
        }
    }

    /// <summary>The four octopuses pacing on their platforms above the hero.</summary>
    public static void Octopuses(Stager s)
    {
        float fY = Climbed(s);
        ENEMY_TYPE[] oLooks = [ENEMY_TYPE.JUMPER, ENEMY_TYPE.INK, ENEMY_TYPE.EXPLOSIVE, ENEMY_TYPE.SPIKY];
        for (int i = 0; i < oLooks.Length; i++)
        {
            var vAt = new Vector3(i % 2 == 0 ? -1.6f : 1.6f, fY + 2.6f + 2.4f * i, 0f);
            ObjectFactory.LaunchPlatform2d(vAt, PLATFORM_TYPE.SMALL, false);
            Octopus(oLooks[i], vAt + new Vector3(0f, 0.65f, 0f));
        }
        s.Frames(50);
    }

    /// <summary>A saucer closing in and shooting, and a pilot on its lift between its two lasers.</summary>
    public static void OvniAndPilot(Stager s)
    {
        float fY = Climbed(s);
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY - 6f, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        oLift.ActiveElevator();
        oLift.m_oEnemyElevator!.m_fTimeSparkle = 1.2f;
        // Near enough to fire at the hero, just about to.
        var oOvni = ObjectFactory.LaunchEnemy(new Vector3(-1.8f, fY + 4.5f, 0f), ITEM_TYPE.ENEMY_FOLLOW)!;
        oOvni.m_fTimeSparkle = 2.1f;
        s.Frames(100);
    }

    /// <summary>A damaged saucer and a damaged pilot smoking from both sides.</summary>
    public static void Damaged(Stager s)
    {
        float fY = Climbed(s);
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY - 7f, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        oLift.ActiveElevator();
        var oPilot = oLift.m_oEnemyElevator!;
        oPilot.m_iValue = 3;
        var oOvni = ObjectFactory.LaunchEnemy(new Vector3(1.5f, fY + 5f, 0f), ITEM_TYPE.ENEMY_FOLLOW)!;
        s.Frames(5);
        oOvni.m_iValue = 2;
        oOvni.Hurt(WEAPON.REVOLVER, Vector3.UnitX, 0f);
        s.Frames(60);
    }

    /// <summary>The caged prisoner on its platform, and then its rescue.</summary>
    public static Action<Stager> Prisoner(bool _bFreed) => s =>
    {
        float fY = Climbed(s);
        var vAt = new Vector3(1.2f, fY + 3f, 0f);
        ObjectFactory.LaunchPlatform2d(vAt, PLATFORM_TYPE.NORMAL, false);
        var oPrisoner = ObjectFactory.LaunchPlayerUnlock(vAt + new Vector3(0f, 0.27f, 0f), SKIN.BUZZ)!;
        s.Frames(30);
        if (!_bFreed) return;
        oPrisoner.Liberate();
        s.Frames(40);
    };

    /// <summary>An ink octopus's touch: the screen under its blots.</summary>
    public static void Ink(Stager s)
    {
        Climbed(s);
        GameSceneManager.Instance!.m_oHUDInkManager!.Launch();
        s.Frames(45);
    }

    public enum BOSS_STAGE { WAITING, MISSILES, LASER, SWEEP, STAGE_2, STAGE_3, DEATH }

    /// <summary>The boss on its lift: waiting, each attack of its cannons, its damage stages and its death.</summary>
    public static Action<Stager> Boss(BOSS_STAGE _eStage) => s =>
    {
        float fY = Climbed(s);
        ObjectFactory.DisableAllPlatforms2d();
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY - 0.2f, 0f), PLATFORM_TYPE.ELEVATOR, true)!;
        var oBoss = oLift.m_oEnemyBoss!;
        Hold(new Vector3(0.8f, fY, 0f));
        Hero.m_iLife = Hero.m_iMaxLife = 1000;
        if (_eStage == BOSS_STAGE.WAITING)
        {
            // The camera pulled back as in the fight, to show the boss waiting above the lift.
            GameSceneManager.Instance!.gameSceneController!.SetCameraDistance(3f, 1f);
            s.Frames(30);
            return;
        }
        Hero.m_oRigidbody!.GravityScale = 1f;
        oLift.ActiveElevator();
        s.Frames(6 * 60);
        switch (_eStage)
        {
            case BOSS_STAGE.MISSILES:
                for (int i = 0; i < EnemyBoss.CANNONS; i++) Arm(oBoss, i, ATTACK_TYPE.MISSILE, true);
                s.Frames(2);
                for (int i = 0; i < EnemyBoss.CANNONS; i++) { Arm(oBoss, i, ATTACK_TYPE.MISSILE, true); oBoss.m_fTimeDelayAttack = 3f; s.Frames(1); }
                s.Frames(45);
                break;
            case BOSS_STAGE.LASER:
                oBoss.m_vDirLaser[0] = Vector3.Normalize(Hero.Position + new Vector3(0f, 0.2f, 0f) - oBoss.m_oAnimationCannon[0].Owner.Position);
                Arm(oBoss, 0, ATTACK_TYPE.LASER, false);
                s.Frames(30);
                break;
            case BOSS_STAGE.SWEEP:
                oBoss.m_vDirLaser[2] = Vector3.Normalize(new Vector3(0.5f, -1f, 0f));
                oBoss.m_fVelMoveLaser[2] = -0.1f;
                Arm(oBoss, 2, ATTACK_TYPE.LASER_MOVE, false);
                s.Frames(90);
                break;
            case BOSS_STAGE.STAGE_2:
                oBoss.Hurt(40);
                s.Frames(60);
                break;
            case BOSS_STAGE.STAGE_3:
                oBoss.Hurt(60);
                s.Frames(60);
                break;
            case BOSS_STAGE.DEATH:
                oBoss.Hurt(EnemyBoss.MAX_LIFE);
                s.Frames(70);
                break;
        }
    };

    /// <summary>Cannon <paramref name="_i"/> attacks with <paramref name="_eAttack"/> on the next frame, aimed and turned already.</summary>
    static void Arm(EnemyBoss _oBoss, int _i, ATTACK_TYPE _eAttack, bool _bMissileMode)
    {
        _oBoss.m_bCannonActive[_i] = _bMissileMode;
        _oBoss.m_eAttackType[_i] = _eAttack;
        _oBoss.m_bMoving[_i] = false;
        _oBoss.m_bAttacking[_i] = false;
        _oBoss.m_fTimeMoving[_i] = 3f;
        _oBoss.m_fTimeElapsedAttack[_i] = 100f;
        _oBoss.m_fTimeAttack[_i] = 0f;
        _oBoss.m_fTimeDelayAttack = 3f;
    }
}
