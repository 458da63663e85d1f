using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The two stretches of play the bench measures, each from a fresh boot on a fixed seed: the busiest scene (the
/// boss fighting from its lift with every cannon, the hero on the gatling held at it, confetti streaming in from
/// both walls) and a plain climb played by the soak bot's touches.
/// </summary>
public abstract class BenchScript
{
    public abstract string Name { get; }

    /// <summary>Gets the freshly booted game to where measuring starts; unmeasured.</summary>
    public abstract void SetUp(Stager s);

    /// <summary>This frame's input and set dressing, pushed before the frame runs; outside the measured time.</summary>
    public abstract void BeforeFrame(Stager s, int frame);

    /// <summary>Something to tell about the run when it ends, such as how far it climbed.</summary>
    public virtual string Summary => "";
}

public sealed class BusyScript : BenchScript
{
    const int Finger = TouchDriver.FirstFinger + 1;
    static readonly Vector2 StickFrom = new(540, 500);
    const float StickDrag = 60f;
    /// <summary>Where the aim stick leans: up and a little left, at the boss over the lift.</summary>
    static readonly Vector2 Aim = Vector2.Normalize(new Vector2(-0.2f, 1f));
    const int ConfettiEvery = 6;
    const float ConfettiFromX = 4.5f, ConfettiBelowEye = 1f;
    const float LavaBelowHero = 14f;
    const int HeroLife = 1000;
    /// <summary>The boss is worn down to its last stage and held there, so it fights on to the end.</summary>
    const int BossLifeFloor = 2;

    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;

    public override string Name => "busy";

    int _bossAlive, _frames;
    EnemyBoss? _boss;

    public override string Summary => $"boss alive in {_bossAlive} of {_frames} frames";

    public override void SetUp(Stager s)
    {
        EnemyStages.Boss(EnemyStages.BOSS_STAGE.MISSILES)(s);
        _boss = s.Runtime.Scene.FindObjectOfType<EnemyBoss>() ?? throw new PlaytestFailure("the busy scene has no boss");
        Hero.SetCurrentWeapon(WEAPON.GATLING, false);
        s.Down(Finger, StickFrom.X, StickFrom.Y);
        s.Frames(1);
        var to = StickFrom + Aim * StickDrag;
        s.Move(Finger, to.X, to.Y);
    }

    public override void BeforeFrame(Stager s, int frame)
    {
        var hero = Hero;
        // The fight must last the whole stretch: the hero's weapon, life and lead on the lava are kept up.
        if (hero.m_eCurrentWeapon != WEAPON.GATLING) hero.SetCurrentWeapon(WEAPON.GATLING, false);
        hero.m_fTimeWeapon = hero.m_fMaxTimeWeapon;
        // A bottomless magazine: the gatling fires the whole stretch instead of reloading.
        if (!hero.m_bReloading && hero.m_iAmmo <= 1) hero.ReloadFunctionValuesWithoutAnimation();
        hero.m_iLife = hero.m_iMaxLife = HeroLife;
        var lava = GameSceneManager.Instance!.lava!;
        if (lava.Owner.Position.Y > hero.Position.Y - LavaBelowHero)
        {
            lava.m_fMaxY = hero.Position.Y - LavaBelowHero;
            lava.Owner.Position = new Vector3(0f, lava.m_fMaxY, 0f);
        }
        if (frame % ConfettiEvery == 0)
        {
            var eye = GameSceneManager.Instance!.mainCamera!.EyePosition;
            var at = new Vector3(eye.X, eye.Y - ConfettiBelowEye, 0f);
            ObjectFactory.LaunchFXSprite(at - new Vector3(ConfettiFromX, 0f, 0f), FXSprite.FX_TYPE.CONFFETTI, 1, 0f);
            ObjectFactory.LaunchFXSprite(at + new Vector3(ConfettiFromX, 0f, 0f), FXSprite.FX_TYPE.CONFFETTI, -1, 0f);
        }
        if (_boss!.m_iLife < BossLifeFloor) _boss.m_iLife = BossLifeFloor;
        _frames++;
        if (_boss.m_bIsActive && _boss.Owner.ActiveInHierarchy) _bossAlive++;
    }
}

public sealed class ClimbScript(int seed) : BenchScript
{
    readonly SoakBot _bot = new(seed);
    int _bestMetres;

    public override string Name => "climb";

    public override string Summary => $"climbed {_bestMetres} m";

    public override void SetUp(Stager s) { }

    public override void BeforeFrame(Stager s, int frame)
    {
        _bot.Step();
        if (GameSceneManager.Instance?.m_oPlayer is { } hero) _bestMetres = Math.Max(_bestMetres, (int)hero.Position.Y);
    }
}
