using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.hero.weapons.WeaponRun;

namespace Vorlix.Game.Tests.hero.weapons;

public class ShotDebrisTests
{
    // Straight up the empty shaft: no recoil, and no wall for the shots to chip.
    static readonly Vector2 UP = new(0f, 1f);
    const float NEAR_GUN = 2f;

    /// <summary>Over one magazine fired in the air: the cases thrown, and the sparks each shot throws.</summary>
    [Theory]
    [InlineData(WEAPON.REVOLVER, "GunShell", 6, "BulletParticle", 10)]
    [InlineData(WEAPON.UZI, "GunShellUzi", 6, "BulletParticle", 10)]
    [InlineData(WEAPON.SHOTGUN, "GunShellShotgun", 5, "BulletParticle", 10)]
    [InlineData(WEAPON.SNIPER, "GunShellSniperGatling", 1, "BulletParticle", 10)]
    [InlineData(WEAPON.ARCADE_GUN, "", 0, "BulletArcadeGunParticle", 10)]
    [InlineData(WEAPON.LASER, "", 0, "BulletLaserGunParticle", 2)]
    [InlineData(WEAPON.FLAMETHROWER, "", 0, "", 0)]
    public void Each_shot_throws_its_weapons_sparks_and_case_the_uzi_one_case_in_five(WEAPON _eWeapon, string _sShell, int _iShells,
        string _sSpark, int _iSparksPerShot)
    {
        var oRun = Boot();
        Hero.SetCurrentWeapon(_eWeapon, false);
        HangHero(new Vector3(0f, 4f, 0f));
        var oPieces = ObjectFactory.GetPool(ObjectFactory.POOL.PARTICLE_WITH_GRAVITY)!.m_oObjects.Cast<ParticleWithGravity>().ToArray();
        var oSeen = new HashSet<ParticleWithGravity>(oPieces.Where(p => p.m_bIsActive));
        var oNames = new List<string>();
        var oShellsAt = new List<int>();
        HoldTrigger(UP);
        int iMagazine = GetAmmo(_eWeapon);
        for (int i = 0; i < 600 && Hero.m_iAmmo > 0; i++)
        {
            GameSceneRun.Frames(1);
            foreach (var oPiece in oPieces)
            {
                if (!oPiece.m_bIsActive) oSeen.Remove(oPiece);
                // Only what leaves the gun: a pellet that chips the side wall throws its own sparks there.
                else if (oSeen.Add(oPiece) && Vector3.Distance(oPiece.Position, Hero.Position) < NEAR_GUN)
                {
                    oNames.Add(oPiece.m_oSprite!.SpriteName);
                    if (oPiece.m_oSprite.SpriteName.StartsWith("GunShell")) oShellsAt.Add(Hero.m_iAmmo);
                }
            }
        }
        Assert.Equal(0, Hero.m_iAmmo);

        Assert.Equal(_iShells, oNames.Count(n => n.StartsWith("GunShell")));
        Assert.All(oNames.Where(n => n.StartsWith("GunShell")), n => Assert.Equal(_sShell, n));
        // The uzi throws its cases at 25, 20, 15, 10, 5 and 0 cartridges left.
        if (_eWeapon == WEAPON.UZI) Assert.Equal([25, 20, 15, 10, 5, 0], oShellsAt);
        Assert.Equal(_iSparksPerShot * iMagazine, oNames.Count(n => !n.StartsWith("GunShell")));
        Assert.All(oNames.Where(n => !n.StartsWith("GunShell")), n => Assert.Equal(_sSpark, n));
        Assert.Empty(oRun.Errors());
    }
}
