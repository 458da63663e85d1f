/*
 * Steps the real game scene frame by frame and checks the height bar and the record banner by the
 * state they show. Each test boots its own scene, brings it to a height or a lava level, runs the
 * frames the change needs, then reads the parts back. Bar and Shown go through the scene manager's
 * instance at every use, so a scene must be booted before either is touched.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;

namespace Vorlix.Game.Tests.hud;

public class HeightBarTests
{
    static HUDMetters Bar => GameSceneManager.Instance!.hudManager!.m_oHUDMetters!;
    /// <summary>
    /// A part in use has m_bAvailable false. The query is lazy, so each use filters the parts as
    /// they stand at that moment.
    /// </summary>
    static IEnumerable<HUDMettersPart> Shown => Bar.m_oHUDMettersPart.Where(p => !p.m_bAvailable);

    [Fact]
    public void From_the_run_start_one_part_a_frame_fills_the_window_and_the_hero_lava_and_boss_get_markers()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.Frames(5);
        int iTotal = HUDMetters.TOTAL_DISTANCE;
        Assert.InRange(iTotal, 800, 1200);
        GameSceneRun.Launch();
        GameSceneRun.Frames(iTotal / 100 + 2);
        // A remainder needs one more part: 950 metres gives ten starts, 0 to 900, while 800 gives
        // eight, 0 to 700. Sorting leaves the order of the pool out of the check.
        Assert.Equal(Enumerable.Range(0, iTotal / 100 + (iTotal % 100 > 0 ? 1 : 0)).Select(i => i * 100), Shown.Select(p => p.m_iInitialMetters).OrderBy(m => m));

        var oIcons = new List<HUDMettersIcon>();
        Runtime.Current.Scene.FindObjectsOfType(oIcons);
        Assert.Contains(oIcons, i => i.m_eIconType == HUDMettersIcon.ICON_TYPE.PLAYER && i.m_oSprite!.SpriteName == "HUDHeightBarHeroJoeIndicator");
        Assert.Contains(oIcons, i => i.m_eIconType == HUDMettersIcon.ICON_TYPE.LAVA);
        var oBoss = Assert.Single(oIcons, i => i.m_eIconType == HUDMettersIcon.ICON_TYPE.BOSS);
        // The part holding the boss's height turns pink, and the distance colour leaves it so.
        var oBossPart = Bar.GetPartWithMetters(GameSceneRun.Controller.I_BOSS_DISTANCE)!;
        GameSceneRun.Frames(3);
        Assert.Equal(HUDMettersPart.BOSS, oBossPart.m_oSpriteBar!.Color);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void High_up_the_window_centres_on_the_hero_and_clips_the_part_at_its_top()
    {
        GameSceneRun.Boot();
        GameSceneRun.LaunchAndClimb();
        int iTotal = HUDMetters.TOTAL_DISTANCE;
        GameSceneRun.Controller.m_iCurrentMeters = 1000;
        GameSceneRun.Frames(1);
        Assert.Equal(1000 - iTotal / 2, Bar.m_iInitialMetters);
        // Parts catch up one a frame; then the top one shows the end tick, scaled to the metres left in view.
        for (int i = 0; i < 40; i++)
        {
            // Set again before every frame so the window stays put while the parts catch up.
            GameSceneRun.Controller.m_iCurrentMeters = 1000;
            GameSceneRun.Frames(1);
        }
        int iTop = Bar.m_iInitialMetters + iTotal;
        // The window's top is exclusive: with a top at 1500, metre 1499 lies in the part starting
        // at 1400.
        var oTop = Shown.Single(p => p.m_iInitialMetters <= iTop - 1 && iTop - 1 < p.m_iInitialMetters + 100);
        Assert.Equal(HUDMettersPart.SPRITE_END_MARK, oTop.m_oSpriteEnd!.SpriteName);
        // A part spans 100 metres, so 50 metres in view give half of MAX_BAR_SCALE, and never less
        // than 1.
        float fExpected = Math.Clamp(oTop.MAX_BAR_SCALE / 100f * (iTop - oTop.m_iInitialMetters), 1f, oTop.MAX_BAR_SCALE);
        Assert.Equal(fExpected, oTop.m_oGOBarParent!.LocalScale.Y, 3);
    }

    [Fact]
    public void The_lava_colours_the_parts_it_has_risen_over()
    {
        GameSceneRun.Boot();
        GameSceneRun.LaunchAndClimb();
        GameSceneRun.Frames(20);
        var oPart = Bar.GetPartWithMetters(50)!;
        GameSceneManager.Instance!.lava!.Position = new Vector3(0f, 234f, 0f);
        GameSceneRun.Frames(1);
        // The expected colour comes from the lava's height, 234, not from the part's own 50
        // metres.
        Assert.Equal(HUDMettersPart.GetLavaColorPerDistance(234), oPart.m_oSpriteBar!.Color);
    }

    [Fact]
    public void The_record_banner_types_its_message_a_letter_every_twentieth_of_a_second_and_leaves_after_ten_seconds()
    {
        GameSceneRun.Boot();
        GameSceneRun.Frames(5);
        var oBanner = GameSceneManager.Instance!.hudManager!.m_oHudNewRecord!;
        oBanner.Launch(200);
        string sMessage = oBanner.sName;
        Assert.Equal("NEW RECORD!", sMessage);
        GameSceneRun.Frames(16); // 0.27 s: five letters in
        Assert.Equal(5, oBanner.iDistanceName);
        // 46 frames in all, about 0.77 s, is more than the 0.55 s that eleven letters take.
        GameSceneRun.Frames(30);
        Assert.Equal(sMessage.Length, oBanner.iDistanceName);
        // Colour codes, ^c and four hex digits, sit among the letters and are stripped before
        // comparing.
        Assert.Equal(sMessage, System.Text.RegularExpressions.Regex.Replace(oBanner.m_oText!.Text, @"\^c[0-9A-F]{4}", ""));
        GameSceneRun.Frames(60 * 10 + 30);
        Assert.False(oBanner.Owner.ActiveSelf);
    }
}
