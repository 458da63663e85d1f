/*
 * Plays the daily calendar on chosen days and checks what is shown, paid and saved. Each test
 * boots a new player, may write the last opened tile and the week's prize into the player data,
 * then starts the scene at a given time. On a new day that start moves the index on and opens the
 * calendar; collecting then marks the tile and pays it. StartOn keeps the process and its player
 * data, whereas RestartOn brings back only what was saved, so the choice between them decides
 * whether saving is tested.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.daily.DailyCalendar;
using DATA = Vorlix.Game.PlayerData.DATA;

namespace Vorlix.Game.Tests.meta.daily;

public class DailyRewardTests
{
    /// <summary>
    /// Indexed by tile, 0 to 5. The seventh tile is left out since its prize varies, and
    /// GAPS_IN_DAYS needs an entry for each one here because the loop reads both with the same
    /// index.
    /// </summary>
    static readonly int[] COINS_BY_DAY = [50, 50, 100, 100, 200, 200];

    /// <summary>Gaps between openings: the next day, a long weekend, over a month, and back to daily.</summary>
    static readonly int[] GAPS_IN_DAYS = [1, 3, 40, 1, 1, 2];

    [Fact]
    public void Each_new_day_opens_the_next_tile_of_the_week_whatever_the_gap_and_pays_its_coins()
    {
        var oGame = Boot();
        var oDay = FIRST_DAY;
        // With the gaps added up, the openings fall on days 0, 1, 4, 44, 45 and 46, and the
        // seventh, after the loop, on day 48.
        for (int iDay = 0; iDay < COINS_BY_DAY.Length; iDay++)
        {
            Assert.True(oGame.StartOn(oDay), $"day {iDay + 1} did not open");
            Assert.Equal(ReceivedBefore(iDay), Received());
            // The index moves when the calendar opens, while the tile is marked only on
            // collecting: on the third opening the index is 2 and just tiles 0 and 1 count as
            // received.
            Assert.Equal(iDay, DayIndex);
            Assert.True(Daily.m_bNeedComplete);
            int iCoins = Coins;
            TapCollect();
            UntilClosed();
            Assert.Equal(iCoins + COINS_BY_DAY[iDay], Coins);

            // A second start later the same day finds today's reward taken: the logo drops instead.
            Assert.False(oGame.StartOn(oDay.AddHours(10)), $"day {iDay + 1} opened twice");
            Assert.Equal(iDay, DayIndex);
            Assert.Equal(iCoins + COINS_BY_DAY[iDay], Coins);
            oDay = oDay.AddDays(GAPS_IN_DAYS[iDay]);
        }
        Assert.True(oGame.StartOn(oDay));
        Assert.Equal(HUDDailyReward.LAST_DAY, DayIndex);
    }

    /// <summary>What each kind of seventh-day prize shows and gives.</summary>
    [Theory]
    [InlineData(HUDDailyReward.SPECIAL_HERO_BROX, "Hero")]
    [InlineData(HUDDailyReward.SPECIAL_HERO_UNKNOWN, "Hero")]
    [InlineData(HUDDailyReward.SPECIAL_GATLING, "Weapon")]
    [InlineData(HUDDailyReward.SPECIAL_BAZOOKA, "Weapon")]
    [InlineData(HUDDailyReward.SPECIAL_COINS, "Pig")]
    public void The_seventh_day_shows_the_weeks_prize_and_one_tap_gives_it_and_saves(int _iSpecial, string _sPicture)
    {
        var oGame = Boot();
        OnTheEveOfTheSeventhDay(_iSpecial);
        Assert.True(oGame.StartOn(FIRST_DAY));
        Assert.Equal(ReceivedBefore(HUDDailyReward.LAST_DAY), Received());
        Assert.Equal([_sPicture], ShownPictures());
        Assert.Equal(_iSpecial == HUDDailyReward.SPECIAL_COINS ? "500" : _sPicture == "Hero" ? "NEW\nHERO!" : "NEW\nWEAPON!",
            Daily.m_oTextDay[HUDDailyReward.LAST_DAY].Text);
        if (_sPicture == "Hero")
            Assert.Equal(Player.GetSkinNameFile(HUDDailyReward.SpecialHero(_iSpecial)!.Value), Daily.m_oHeroSpecial!.Skin);
        int iCoins = Coins;

        TapCollect();
        UntilClosed();
        // What the player must keep is on disk: the process ends and the game starts again from its save.
        Assert.False(oGame.RestartOn(FIRST_DAY.AddHours(1)));
        // Only the coin prize adds to the balance, which is read after the restart and so comes
        // from the save.
        Assert.Equal(iCoins + (_iSpecial == HUDDailyReward.SPECIAL_COINS ? 500 : 0), Coins);
        Assert.Equal(HUDDailyReward.LAST_DAY, DayIndex);
        if (HUDDailyReward.SpecialHero(_iSpecial) is { } eHero)
        {
            Assert.True(PlayerData.IsSkinUnlocked(eHero));
            Assert.False(PlayerData.IsSkinSpecialBlock(eHero));
        }
        if (HUDDailyReward.SpecialWeapon(_iSpecial) is { } eWeapon)
            Assert.Equal([1, 1, 1], WeaponLevels(eWeapon));
    }

    [Fact]
    public void The_opening_after_the_seventh_day_starts_a_new_week_with_a_new_prize()
    {
        var oGame = Boot();
        // A prize the draw never gives: if it is still there after the opening, nothing was drawn.
        const int NOT_DRAWN = 99;
        // The last tile counts as opened, so the next start has to go back to tile 0 and not on to
        // an eighth.
        PlayerData.SetData(DATA.DAILY_REWARD_INDEX, HUDDailyReward.LAST_DAY);
        PlayerData.SetData(DATA.DAILY_REWARD_SPECIAL, NOT_DRAWN);
        Assert.True(oGame.StartOn(FIRST_DAY));
        Assert.Equal(0, DayIndex);
        Assert.Equal(ReceivedBefore(0), Received());
        Assert.InRange(Special, HUDDailyReward.SPECIAL_HERO_BROX, HUDDailyReward.SPECIAL_COINS);
        int iCoins = Coins;
        TapCollect();
        UntilClosed();
        Assert.Equal(iCoins + 50, Coins);
    }

    [Fact]
    public void A_prize_no_longer_kept_for_the_calendar_is_drawn_as_coins()
    {
        Boot();
        // The draw varies from call to call, so 200 results are collected: the set must hold each
        // of 1 to 4 and nothing else.
        var oKinds = Enumerable.Range(0, 200).Select(_ => HUDDailyReward.GetNewSpecialReward()).ToHashSet();
        Assert.Equal([1, 2, 3, 4], oKinds.Order());

        // Both heroes and both weapons are now owned, which leaves coins as the sole prize. The
        // weapons differ in level, 1 and 3, and either counts as owned. Fifty draws make a lucky
        // run of coins very unlikely.
        PlayerData.SetSkinUnlocked(SKIN.Brox);
        PlayerData.SetSkinUnlocked(SKIN.UNKNOWN);
        PlayerData.SetWeaponLvl(DATA.WEAPON_LVL_TIME, WEAPON.GATLING, 1);
        PlayerData.SetWeaponLvl(DATA.WEAPON_LVL_TIME, WEAPON.BAZOOKA, 3);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(HUDDailyReward.SPECIAL_COINS, HUDDailyReward.GetNewSpecialReward()));
    }

    /// <summary>Leaving with the back key takes the day's reward along: coins or a hero, never thrown away.</summary>
    [Theory]
    [InlineData(-1, HUDDailyReward.SPECIAL_COINS, 50)]
    [InlineData(3, HUDDailyReward.SPECIAL_COINS, 200)]
    [InlineData(5, HUDDailyReward.SPECIAL_HERO_UNKNOWN, 0)]
    public void The_back_key_collects_the_days_reward_before_it_closes_the_calendar(int _iLastIndex, int _iSpecial, int _iCoins)
    {
        var oGame = Boot();
        // The start opens the tile after the given one: -1 opens tile 0 for 50 coins, 3 opens tile
        // 4 for 200, and 5 opens tile 6, whose hero adds no coins.
        PlayerData.SetData(DATA.DAILY_REWARD_INDEX, _iLastIndex);
        PlayerData.SetData(DATA.DAILY_REWARD_SPECIAL, _iSpecial);
        Assert.True(oGame.StartOn(FIRST_DAY));
        int iCoins = Coins;
        TouchDriver.Key(Key.Escape);
        UntilClosed();
        Assert.True(Daily.m_bMarkedComplete[_iLastIndex + 1]);

        Assert.False(oGame.RestartOn(FIRST_DAY.AddHours(2)));
        Assert.Equal(iCoins + _iCoins, Coins);
        Assert.Equal(_iSpecial == HUDDailyReward.SPECIAL_HERO_UNKNOWN, PlayerData.IsSkinUnlocked(SKIN.UNKNOWN));
    }

    [Fact]
    public void The_back_key_while_the_tile_flips_puts_the_calendar_away_and_still_pays()
    {
        var oGame = Boot();
        Assert.True(oGame.StartOn(FIRST_DAY));
        int iCoins = Coins;
        TapCollect();
        // Pressed straight after the tap, with no frames run in between by the test, so the flip
        // is still going.
        TouchDriver.Key(Key.Escape);
        UntilClosed();
        // Extra frames after closing give a second payment time to appear: the balance must be up
        // by 50, not 100.
        GameSceneRun.Frames(60);
        Assert.Equal(iCoins + 50, Coins);
        Assert.True(Daily.m_bMarkedComplete[0]);
        Assert.DoesNotContain(oGame.Host.Messages, m => m.Level != LogLevel.Info);
    }

    [Fact]
    public void The_save_carries_the_week_from_day_to_day_and_an_opening_never_saved_comes_again()
    {
        var oGame = Boot();
        Assert.True(oGame.RestartOn(FIRST_DAY));
        int iCoins = Coins;
        TapCollect();
        UntilClosed();

        Assert.True(oGame.RestartOn(FIRST_DAY.AddDays(1)));
        Assert.Equal(ReceivedBefore(1), Received());
        // Gone before anything saved: the opening is forgotten and the same day opens again, still unpaid.
        Assert.True(oGame.RestartOn(FIRST_DAY.AddDays(1).AddHours(3)));
        // The saved index was still 0, so this opening moves it to 1 again; had the lost opening
        // been saved, the day would not open a second time.
        Assert.Equal(1, DayIndex);
        Assert.Equal(iCoins + 50, Coins);
        TapCollect();
        UntilClosed();

        Assert.True(oGame.RestartOn(FIRST_DAY.AddDays(2)));
        Assert.Equal(ReceivedBefore(2), Received());
        Assert.Equal(iCoins + 100, Coins);
    }

    [Fact]
    public void The_calendar_takes_the_logos_place_and_a_tap_on_it_never_launches_the_hero()
    {
        var oGame = Boot();
        Assert.True(oGame.StartOn(FIRST_DAY));
        Assert.Equal(HudManager.LOGO_RAISED, Hub.m_oLogo!.Owner.LocalPosition);

        // A tap on another window's tap area is not the calendar's.
        var oOther = new SceneObject("OtherTapArea") { Layer = Layers.NameToLayer(WindowTap.LAYER), Position = new Vector3(0f, -7.3f, -1f) };
        oOther.AddComponent(new BoxCollider { Size = new Vector2(2f, 1f), IsTrigger = true });
        GameSceneRun.Frames(1);
        TouchDriver.TapObject(oOther.Name);
        GameSceneRun.Frames(30);
        Assert.True(Daily.m_bNeedComplete);
        // Removed before the next tap, which must meet the calendar alone.
        oOther.Destroy();

        // The lower half of the screen is where the launch gesture starts.
        int iCoins = Coins;
        TouchDriver.Tap(new Vector2(360f, 200f));
        UntilClosed();
        Assert.Equal(iCoins + 50, Coins);
        Assert.NotEqual(GAME_STATE.RUNNING, GameSceneRun.State);

        // Then the logo drops, and the buttons rise after it.
        GameSceneRun.Frames(60 * 2);
        Assert.Equal(HudManager.LOGO_REST, Hub.m_oLogo.Owner.LocalPosition);
        GameSceneRun.Frames(60 * 2);
        Assert.Equal(new Vector3(0f, Hub.BUTTON_Y_CENTRAL, 2f), Hub.m_oButtonOptions!.LocalPosition);
        Assert.NotEqual(GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.Empty(TestGame.Errors(oGame.Host));
    }

    [Theory]
    [InlineData(HUDDailyReward.SPECIAL_GATLING, "NUEVA\nARMA!")]
    [InlineData(HUDDailyReward.SPECIAL_HERO_BROX, "NUEVO\nHEROE!")]
    public void The_spanish_calendar_speaks_spanish(int _iSpecial, string _sPrize)
    {
        var oGame = Boot("es");
        // Index 4 makes the start open tile 5: tiles 0 to 4 read as received, tile 5 shows its 200
        // coins and the last one its prize.
        PlayerData.SetData(DATA.DAILY_REWARD_INDEX, 4);
        PlayerData.SetData(DATA.DAILY_REWARD_SPECIAL, _iSpecial);
        Assert.True(oGame.StartOn(FIRST_DAY));
        Assert.Equal(["RECIBIDO", "RECIBIDO", "RECIBIDO", "RECIBIDO", "RECIBIDO", "200", _sPrize],
            Daily.m_oTextDay.Select(t => t.Text));
    }

    /// <summary>
    /// Stores index 5 as the last opened tile, so the next start opens the seventh, index 6, with
    /// this prize kept rather than a new one drawn. It has to run before StartOn.
    /// </summary>
    static void OnTheEveOfTheSeventhDay(int _iSpecial)
    {
        PlayerData.SetData(DATA.DAILY_REWARD_INDEX, HUDDailyReward.LAST_DAY - 1);
        PlayerData.SetData(DATA.DAILY_REWARD_SPECIAL, _iSpecial);
    }

    /// <summary>
    /// The cast gives the three pictures a common element type. Active ones are listed in the order
    /// hero, weapon, pig, so a single expected name also proves the other two hidden.
    /// </summary>
    static string[] ShownPictures() =>
        [.. ((Renderer?[])[Daily.m_oHeroSpecial, Daily.m_oIconWeaponSpecial, Daily.m_oPigSpecial])
            .Where(r => r!.Owner.ActiveSelf).Select(r => r!.Owner.Name)];

    /// <summary>
    /// Time, power and reload, in that order; a newly won weapon stands at level 1 in all three.
    /// </summary>
    static int[] WeaponLevels(WEAPON _eWeapon) =>
        [.. ((DATA[])[DATA.WEAPON_LVL_TIME, DATA.WEAPON_LVL_POWER, DATA.WEAPON_LVL_RELOAD]).Select(d => PlayerData.GetWeaponLvl(d, _eWeapon))];
}
