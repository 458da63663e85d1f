using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.store.StoreScreen;

namespace Vorlix.Game.Tests.meta.store;

/// <summary>
/// The store names its weapon boxes by the weapon's own token ("WeaponBoxLaserGun"), the climb's boxes by a shorter
/// list of their own ("WeaponBoxLaser", the uzi's for the revolver): both sets have to be in the baked art.
/// </summary>
public class WeaponBoxArtTests
{
    static readonly ContentStore CONTENT = ContentStore.Load(TestGame.ContentFolder());

    [Fact]
    public void Every_store_button_shows_its_weapons_box()
    {
        var oRun = Boot();
        Open(0);
        Assert.Equal(HUDStore.WEAPON_COUNT, Store.m_oButtonSprites.Length);
        for (var eWeapon = (WEAPON)0; eWeapon < WEAPON.COUNT; eWeapon++)
        {
            var oBox = Store.m_oButtonSprites[(int)eWeapon];
            Assert.Equal("WeaponBox" + GetWeaponString(eWeapon), oBox.SpriteName);
            Assert.True(CONTENT.HasSprite(oBox.SpriteName), oBox.SpriteName);
            Assert.True(oBox.Owner.ActiveInHierarchy);
        }
        Assert.Equal("WeaponBoxRevolver", Store.m_oButtonSprites[0].SpriteName);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_box_of_the_climb_and_its_pieces_are_drawn(bool _bRandomLook)
    {
        var oRun = GameSceneRun.Boot();
        if (_bRandomLook) Modifiers.Enable(BUFF_TYPE.RANDOM_WEAPONS);
        var oNames = new HashSet<string>();
        for (var eWeapon = (WEAPON)0; eWeapon < WEAPON.COUNT; eWeapon++)
        {
            // The weapon just unlocked in the store is what the next box holds, owned or not.
            m_eLastWeaponUnlocked = eWeapon;
            var oBox = ObjectFactory.LaunchItem(new Vector3(0f, 2f + (int)eWeapon, 0f), ITEM_TYPE.WEAPON, 0)!;
            string sBox = oBox.m_oSprite.SpriteName;
            Assert.True(CONTENT.HasSprite(sBox), sBox);
            oNames.Add(sBox);
            for (int iPiece = 1; iPiece <= 2; iPiece++)
            {
                string sPiece = ParticleWithGravity.GetWeaponBoxPiece(iPiece, (int)oBox.m_eWeaponType);
                Assert.StartsWith(sBox, sPiece, StringComparison.Ordinal);
                Assert.True(CONTENT.HasSprite(sPiece), sPiece);
            }
        }
        // Nine looks of their own (the revolver comes as the uzi), or the one that hides them all.
        Assert.Equal(_bRandomLook ? 1 : 9, oNames.Count);
        Assert.Contains(_bRandomLook ? "WeaponBoxRandom" : "WeaponBoxLaser", oNames);
        Assert.Empty(oRun.Errors());
    }
}
