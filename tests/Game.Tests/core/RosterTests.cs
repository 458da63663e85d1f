/*
 * Pins the hero roster that Player serves: file name, shown name, life, mass and favourite weapon.
 * The lookups are called directly, with no engine booted, and the name lookups are checked through
 * both their int and their SKIN overloads.
 */
using System.Globalization;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.core;

public class RosterTests
{
    /// <summary>
    /// The fall-back row is not a copy of row 0: 10, -1 and int.MinValue share Joe's names and
    /// mass, but give life 1 and the revolver where row 0 gives life 4 and the Uzi.
    /// </summary>
    [Theory]
    [InlineData(0, "Joe", "Barry Vorlix", 4, 1.0f, WEAPON.UZI)]
    [InlineData(1, "Brox", "Sr.Brox", 7, 1.02f, WEAPON.REVOLVER)]
    [InlineData(2, "Bill", "Bill Vorlix", 4, 0.98f, WEAPON.BAZOOKA)]
    [InlineData(3, "Bride", "Bride", 3, 0.8f, WEAPON.SHOTGUN)]
    [InlineData(4, "Buzz", "Buzz Vorlix", 5, 1.0f, WEAPON.LASER)]
    [InlineData(5, "Clara", "Barbara Vorlix", 6, 0.95f, WEAPON.SNIPER)]
    [InlineData(6, "Scarlock", "Redshorts", 6, 0.9f, WEAPON.FLAMETHROWER)]
    [InlineData(7, "Vandra", "MadRider", 7, 0.8f, WEAPON.ARCADE_GUN)]
    [InlineData(8, "Quorvin", "Unknown", 8, 1.02f, WEAPON.GATLING)]
    [InlineData(9, "Snake", "Halvek", 3, 0.95f, WEAPON.GRENADE_LAUNCHER)]
    [InlineData(10, "Joe", "Barry Vorlix", 1, 1.0f, WEAPON.REVOLVER)]
    [InlineData(-1, "Joe", "Barry Vorlix", 1, 1.0f, WEAPON.REVOLVER)]
    [InlineData(int.MinValue, "Joe", "Barry Vorlix", 1, 1.0f, WEAPON.REVOLVER)]
    public void Each_hero_has_its_row_and_a_value_naming_no_hero_reads_the_fall_back_row(
        int skin, string file, string name, int life, float mass, WEAPON favourite)
    {
        Assert.Equal(file, Player.GetSkinNameFile(skin));
        Assert.Equal(file, Player.GetSkinNameFile((SKIN)skin));
        Assert.Equal(name, Player.GetSkinName(skin));
        Assert.Equal(name, Player.GetSkinName((SKIN)skin));
        Assert.Equal(life, Player.GetLife((SKIN)skin));
        // Compared without a tolerance, so the mass must be the very float written in the row.
        Assert.Equal(mass, Player.GetMass((SKIN)skin));
        Assert.Equal(favourite, Player.GetWeaponFavorite((SKIN)skin));
    }

    [Fact]
    public void Brox_weighs_73_44()
    {
        // The information panel shows mass x 72 to two decimals; a float mass must not drift past the rounding.
        Assert.Equal("73.44", (Player.GetMass(SKIN.Brox) * 72f).ToString("0.00", CultureInfo.InvariantCulture));
    }
}
