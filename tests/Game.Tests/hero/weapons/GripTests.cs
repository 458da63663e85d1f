using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero.weapons;

/// <summary>
/// Every hero holds its weapons with its own hand: the weapon's rig draws that hero's hand on the grip, and the
/// body's own right hand stays hidden through the run's clips, so there is never a second one beside it.
/// </summary>
public class GripTests
{
    const string GRIP_SLOT = "Grip", BODY_HAND = "HandR", BODY_OTHER_HAND = "HandL";

    public static TheoryData<SKIN, WEAPON> HeroesAndWeapons()
    {
        var oData = new TheoryData<SKIN, WEAPON>();
        for (var eSkin = SKIN.BARRY; eSkin < SKIN.COUNT; eSkin++)
            foreach (var eWeapon in (WEAPON[])[WEAPON.REVOLVER, WEAPON.SHOTGUN, WEAPON.BAZOOKA])
                oData.Add(eSkin, eWeapon);
        return oData;
    }

    [Theory]
    [MemberData(nameof(HeroesAndWeapons))]
    public void Each_hero_holds_each_weapon_in_a_hand_of_its_own_and_the_body_shows_no_second_right_hand(SKIN _eSkin, WEAPON _eWeapon)
    {
        var oRun = WeaponRun.Boot();
        var oHero = WeaponRun.Hero;
        oHero.SetCurrentSkin(_eSkin);
        oHero.SetCurrentWeapon(_eWeapon, false);
        var oBody = oHero.m_oSkeletonAnimation!;
        var oWeapon = oHero.m_oSkeletonActive!;

        // A charged crouch clears the body's tracks and a hit plays a reaction: the hand stays hidden through both.
        oHero.SetCurrentAnimationChargue(0.5f);
        GameSceneRun.Frames(3);
        Assert.False(oBody.FindSlot(BODY_HAND)!.HasAttachment);
        oHero.SetCurrentAnimationChargue(0f);
        oHero.ForceIdle();
        oHero.SetCurrentAnimation(Defs.PLAYER_ANIMATION.DAMAGED);
        GameSceneRun.Frames(3);
        Assert.False(oBody.FindSlot(BODY_HAND)!.HasAttachment);
        Assert.True(oBody.FindSlot(BODY_OTHER_HAND)!.HasAttachment);

        Assert.True(oWeapon.FindSlot(GRIP_SLOT)!.HasAttachment);
        string sSkin = Player.GetSkinNameFile(_eSkin);
        Assert.Equal("WeaponGrip" + sSkin, GripSprite(oWeapon, sSkin));
        Assert.True(ContentStore.Load(TestGame.ContentFolder()).HasSprite(GripSprite(oWeapon, sSkin)!));
        Assert.Empty(TestGame.Errors(oRun.Host));
    }

    // The sprite the hero's own skin puts on the grip; null when the skin leaves the grip to the default one.
    static string? GripSprite(Rig _oRig, string _sSkin)
    {
        var oData = _oRig.Data!;
        int iSlot = oData.FindSlot(GRIP_SLOT);
        int iName = oData.Slots[iSlot].Attachment;
        return oData.Skins[_sSkin].TryGet(iSlot, iName, out var oAttachment) ? oAttachment?.Sprite : null;
    }
}
