using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// Each hero weapon caught just after a shot: fired left and right standing on the start floor, and straight down
/// from the air, where the recoil lifts the hero.
/// </summary>
public static class WeaponStages
{
    public enum AIM { LEFT, RIGHT, DOWN }

    static readonly Vector2 StickFrom = new(540, 500);
    const float StickDrag = 60f;
    const int Finger = TouchDriver.FirstFinger + 1;
    /// <summary>Frames after the shot leaves: the muzzle flash is up and the bullet a little way out.</summary>
    const int AfterShot = 4;

    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;

    /// <summary>A stage for every hero weapon in every aim.</summary>
    public static IEnumerable<Stage> All()
    {
        for (var eWeapon = Defs.WEAPON.REVOLVER; eWeapon < Defs.WEAPON.COUNT; eWeapon++)
            foreach (var eAim in Enum.GetValues<AIM>())
                yield return new Stage($"weapon-{Defs.GetWeaponString(eWeapon)}-{eAim.ToString().ToLowerInvariant()}", Firing(eWeapon, eAim));
    }

    /// <summary>A pair of closed spike doors over the start floor, and the same pair swinging open after a shot at the right switch.</summary>
    public static IEnumerable<Stage> Doors()
    {
        yield return new Stage("weapon-doors-closed", DoorPair(false));
        yield return new Stage("weapon-doors-opening", DoorPair(true));
    }

    const float DOORS_Y = 4.2f;

    static Action<Stager> DoorPair(bool _bShoot) => s =>
    {
        GameStages.QuietStart(s);
        ObjectFactory.DisableAllPlatforms2d();
        DataCache.GAME_STATE = Defs.GAME_STATE.RUNNING;
        ObjectFactory.LaunchPlatform2d(new Vector3(-2f, DOORS_Y, 0f), Defs.PLATFORM_TYPE.DOOR_SPIKES, false);
        ObjectFactory.LaunchPlatform2d(new Vector3(2f, DOORS_Y, 0f), Defs.PLATFORM_TYPE.DOOR_SPIKES, false);
        Hero.Position = new Vector3(2.9f, 0.05f, 0f);
        s.Frames(20);
        if (!_bShoot) return;
        var vTo = StickFrom + new Vector2(0f, 1f) * StickDrag;
        s.Down(Finger, StickFrom.X, StickFrom.Y);
        s.Frames(1);
        s.Move(Finger, vTo.X, vTo.Y);
        GameStages.QuietStart(s);
        s.Up(Finger, vTo.X, vTo.Y);
        s.Frames(12);
    };

    static Action<Stager> Firing(Defs.WEAPON _eWeapon, AIM _eAim) => s =>
    {
        GameStages.QuietStart(s);
        ObjectFactory.DisableAllPlatforms2d();
        DataCache.GAME_STATE = Defs.GAME_STATE.RUNNING;
        Hero.SetCurrentWeapon(_eWeapon, false);
        if (_eAim == AIM.DOWN)
        {
            Hero.Position = new Vector3(0f, 5f, 0f);
            Hero.m_oRigidbody!.GravityScale = 0f;
            Hero.m_oRigidbody.Velocity = Vector2.Zero;
            Hero.SetOnFloor(false);
        }
        s.Frames(10);

        var vAim = _eAim switch { AIM.LEFT => new Vector2(-1f, 0f), AIM.RIGHT => new Vector2(1f, 0f), _ => new Vector2(0f, -1f) };
        var vTo = StickFrom + vAim * StickDrag;
        s.Down(Finger, StickFrom.X, StickFrom.Y);
        s.Frames(1);
        s.Move(Finger, vTo.X, vTo.Y);
        for (int i = 0; i < 180 && !Fired(); i++) s.Frames(1);
        s.Frames(AfterShot);
    };

    static bool Fired() =>
        Hero.m_oLaser is { IsOn: true }
        || ObjectFactory.GetPool(ObjectFactory.POOL.BULLET)!.m_oObjects.Any(b => b.m_bIsActive);
}
