/*
 * Checks the hero window's info panel: the texts and stars it shows for a hero, the typing of the
 * name, whether the texts fit, and what is left of it once a run starts. Tests boot a scene
 * through SkinsScreen, write any save data they need, then open the window and read the live panel
 * through Info. Save data goes in before Open, so the panel is filled from it. Open and Pick both
 * wait out the typing, so a test that watches the typing has to tap the figure itself.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.skins.SkinsScreen;

namespace Vorlix.Game.Tests.meta.skins;

public class InfoPanelTests
{
    /// <summary>Weight is mass x 72 with two decimals; one star for the first three heroes, two for the next three, three for the rest.</summary>
    [Theory]
    [InlineData(SKIN.BRIDE, "en", "BRIDE", "The Revenger", "It´s said that", "3", "57.60", "SHOTGUN", 2)]
    [InlineData(SKIN.Brox, "en", "SR.BROX", "The Teacher", "Barry and Barbara´s teacher", "7", "73.44", "Revolver", 1)]
    [InlineData(SKIN.HALVEK, "es", "HALVEK", "La Serpiente", "Especialista en infiltración.", "3", "68.40", "LANZAGRANADAS", 3)]
    [InlineData(SKIN.BARBARA, "es", "BARBARA VORLIX", "La Pistolera", "La hermana mayor de Barry.", "6", "68.40", "FRANCOTIRADOR", 2)]
    public void The_panel_shows_the_picked_heros_file(SKIN _eSkin, string _sLanguage, string _sName, string _sShort, string _sDescriptionStart,
        string _sLife, string _sWeight, string _sWeapon, int _iStars)
    {
        var oRun = Boot(_sLanguage);
        // The unlock and the record are written before the window opens; the record sits in a
        // block indexed by hero, so only this hero's slot holds 1385.
        PlayerData.SetSkinUnlocked(_eSkin);
        PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD + (int)_eSkin, 1385);
        Open(0);
        Pick(_eSkin);

        Assert.Equal(_sName, Info.m_oTextName!.Text);
        Assert.Equal(_sShort, Info.m_oTextShortDescription!.Text);
        Assert.StartsWith(_sDescriptionStart, Info.m_oTextDescription!.Text);
        Assert.Equal(_sLife, Info.m_oTextLife!.Text);
        Assert.Equal(_sWeight, Info.m_oTextWeight!.Text);
        Assert.Equal(_sWeapon, Info.m_oTextWeapon!.Text);
        Assert.Equal("1385", Info.m_oTextRecord!.Text);
        Assert.Equal(_iStars, Info.m_oStar.Count(s => s!.SpriteName == HUDSkinInfo.STAR_ON));
        // The two counts together cover the full row, so a star with any other sprite fails the
        // test: three lit for HALVEK leaves STAR_COUNT - 3 unlit.
        Assert.Equal(HUDSkinInfo.STAR_COUNT - _iStars, Info.m_oStar.Count(s => s!.SpriteName == HUDSkinInfo.STAR_OFF));
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_name_is_typed_a_letter_at_a_time_and_a_new_pick_restarts_it()
    {
        Boot();
        SetState(SKIN.BARBARA, PlayerData.SKIN_OWNED);
        Open(0);
        // A bare tap instead of Pick, which would wait 60 frames and find the name already whole.
        TouchDriver.TapObject(HUDSkin.FigureName(SKIN.BARBARA));
        var oLengths = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            oLengths.Add(Info.m_oTextName!.Text.Length);
            GameSceneRun.Frames(3);
        }
        // Sorting changes nothing only if the length never shrank between samples.
        Assert.Equal(oLengths.Order(), oLengths);
        // The last sample comes 27 frames after the first. By then at least two of the 14
        // characters must be out and at least one still missing, which rules out both a stalled
        // and an instant name.
        Assert.InRange(oLengths[^1], 2, "BARBARA VORLIX".Length - 1);
        Assert.StartsWith(Info.m_oTextName!.Text, "BARBARA VORLIX");

        // Pick's wait is enough for the whole new name, so letters left over from the earlier,
        // unfinished one would show here.
        Pick(SKIN.BARRY);
        Assert.Equal("BARRY VORLIX", Info.m_oTextName.Text);
    }

    /// <summary>Every hero's name, short description, description and weapon stay inside their room, in both languages.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_heros_texts_fit_the_panel(string _sLanguage)
    {
        Boot(_sLanguage);
        Open(0);
        var vPanel = Info.Owner.ChildNamed(HUDSkin.BLOCK_EXIT)!.RequireComponent<BoxCollider>().Size;
        // Half the width is the right edge because x is measured from the middle of the panel.
        float fRight = vPanel.X / 2f;
        // The left edge of the leftmost star: its centre less half its drawn width.
        float fStarsLeft = Info.m_oStar.Min(s => s!.Owner.LocalPosition.X - s.DrawSize.X / 2f);
        for (var eSkin = SKIN.BARRY; eSkin < SKIN.COUNT; eSkin++)
        {
            Info.Setup(eSkin);
            // The bounds cover only the letters shown, so an unfinished name would measure too
            // short and pass wrongly.
            Info.m_oTypewriter!.Complete();
            var oName = RectOf(Info.m_oTextName!);
            var oShort = RectOf(Info.m_oTextShortDescription!);
            var oDescription = RectOf(Info.m_oTextDescription!);
            var oStats = RectOf(Info.m_oTextLife!);
            Assert.True(oName.Max.X < fStarsLeft, $"{eSkin}: the name runs into the stars");
            Assert.True(oShort.Max.X < fRight && oShort.Min.Y > oDescription.Max.Y, $"{eSkin}: the short description is out of its place");
            Assert.True(oDescription.Max.X < fRight, $"{eSkin}: the description runs off the panel");
            Assert.True(oDescription.Min.Y > oStats.Max.Y, $"{eSkin}: the description runs into the stats");
            // The gap asked for is one text size of the record, not just the absence of an
            // overlap.
            Assert.True(RectOf(Info.m_oTextWeapon!).Max.X < RectOf(Info.m_oTextRecord!).Min.X - Info.m_oTextRecord!.Size,
                $"{eSkin}: the weapon's name runs into the record");
        }
    }

    /// <summary>A text's block in the panel's own units.</summary>
    static Rect2 RectOf(TextMesh _oText)
    {
        // Text bounds are relative to the text's own object, so its position is added to make
        // blocks comparable. Scale and rotation are not applied.
        var vAt = new Vector2(_oText.Owner.LocalPosition.X, _oText.Owner.LocalPosition.Y);
        var oBounds = _oText.TextBounds;
        return new Rect2(oBounds.Min + vAt, oBounds.Max + vAt);
    }

    [Fact]
    public void The_run_start_puts_the_panel_away_and_the_window_stays()
    {
        Boot();
        Open(0);
        // The window has to be closed and the menu idle before the launch.
        TouchDriver.Key(Key.Escape);
        UntilMenuIdle();
        GameSceneRun.Launch();
        GameSceneRun.Frames(2);
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.True(Info.IsDestroyed);
        Assert.False(Skins.IsDestroyed);
    }
}
