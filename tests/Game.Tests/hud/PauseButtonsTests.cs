/*
 * Plays the pause screen, the weapon panel and the volume icons in a booted game scene. Each test
 * boots through GameSceneRun, acts by simulated taps or by calling the HUD directly, and steps
 * frames so the effect can show before it is asserted. The run, the mixer and the manager are
 * reached through static state, so an object read before a retry belongs to the scene being left.
 */
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hud;

public class PauseButtonsTests
{
    [Fact]
    public void The_pause_button_pauses_the_run_resume_carries_on_and_retry_loads_a_fresh_run()
    {
        var oRun = GameSceneRun.Boot();
        Assert.False(GameSceneManager.Instance!.pauseButton!.ActiveSelf);
        GameSceneRun.LaunchAndClimb();
        Assert.True(GameSceneManager.Instance.pauseButton!.ActiveSelf);

        TouchDriver.TapObject("ButtonPause");
        GameSceneRun.Frames(60);
        // Frames are still stepped under a time scale of 0, so sixty of them leave the game paused
        // for the checks that follow.
        Assert.Equal(GAME_STATE.PAUSED, GameSceneRun.State);
        Assert.Equal(0f, Time.TimeScale);
        // Taken while paused, so that a different position thirty frames after the resume shows
        // the hero moving again.
        var vHero = GameSceneRun.Hero.Position;

        TouchDriver.TapObject("ButtonResume");
        GameSceneRun.Frames(30);
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.Equal(1f, Time.TimeScale);
        Assert.NotEqual(vHero, GameSceneRun.Hero.Position);

        TouchDriver.TapObject("ButtonPause");
        GameSceneRun.Frames(60);
        // The reload puts a new manager in Instance; the old reference is kept to tell a fresh
        // scene from a mere change of state.
        var oOldManager = GameSceneManager.Instance;
        TouchDriver.TapObject("ButtonRetry");
        // The curtain rises and fades before the reload.
        GameSceneRun.Frames(60);
        Assert.NotSame(oOldManager, GameSceneManager.Instance);
        Assert.Equal(GAME_STATE.START, GameSceneRun.State);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(WEAPON.FLAMETHROWER, "SFX_ShootFlamethrower")]
    [InlineData(WEAPON.LASER, "SFX_ShootLaser")]
    public void A_pause_and_retry_with_the_trigger_still_held_leave_no_firing_loop_running(WEAPON _eWeapon, string _sLoop)
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.LaunchAndClimb();
        GameSceneRun.Hero.SetCurrentWeapon(_eWeapon, false);
        // Reads the mixer's voices anew at each call, so one helper serves before the pause,
        // during it and after the retry.
        static bool Looping(string _sGroup) => Runtime.Current.Mixer.Voices.Any(v => v.Group == _sGroup && v.IsPlaying);

        // One finger keeps firing on the right half while another taps pause and then retry.
        var vFire = new System.Numerics.Vector2(Input.ScreenWidth * 0.8f, Input.ScreenHeight * 0.5f);
        Input.PushDown(FIRE_FINGER, vFire, 0);
        GameSceneRun.Frames(1);
        // Moving the held finger 40 pixels on both axes turns the press into a drag; the assertion
        // below confirms that the loop really started, without which the later silence would prove
        // nothing.
        Input.PushMove(FIRE_FINGER, vFire + new System.Numerics.Vector2(40f, 40f));
        GameSceneRun.Frames(20);
        Assert.True(Looping(_sLoop));

        // The pause stops the shooting, so the loop dies out over the pause screen and stays out through the retry.
        TouchDriver.TapObject("ButtonPause");
        GameSceneRun.Frames(30);
        Assert.False(Looping(_sLoop));
        TouchDriver.TapObject("ButtonRetry");
        // The finger is still down while the scene reloads, so this also covers a press carried
        // over into the fresh run.
        GameSceneRun.Frames(120);
        Assert.False(Looping(_sLoop));
        Input.PushUp(FIRE_FINGER, vFire);
        GameSceneRun.Frames(2);
        Assert.Empty(oRun.Errors());
    }

    const int FIRE_FINGER = 2;

    [Fact]
    public void A_tap_on_the_weapon_panel_gives_the_hero_its_first_weapon_back()
    {
        GameSceneRun.Boot();
        GameSceneRun.LaunchAndClimb();
        var oHero = GameSceneRun.Hero;
        oHero.SetCurrentWeapon(WEAPON.SHOTGUN, false);
        TouchDriver.TapObject("ButtonResetWeapon");
        GameSceneRun.Frames(2);
        // Compared with the hero's own initial weapon, not a fixed one, so the check tells
        // something only while that weapon is not the shotgun.
        Assert.Equal(oHero.m_eInitialWeapon, oHero.m_eCurrentWeapon);
    }

    [Fact]
    public void The_pause_screen_shows_the_volume_steps_the_options_set()
    {
        GameSceneRun.Boot();
        GameSceneRun.Frames(2);
        var oHud = GameSceneManager.Instance!.hudManager!;
        Assert.Equal(HudManager.VolumeSprite(AudioController.AMBIENT_PERCENT), oHud.m_oSoundVolumePause!.SpriteName);
        oHud.ButtonSound();
        oHud.ButtonFX();
        // One press for sound against two for effects leaves the two volumes on different steps,
        // so icons wired to the wrong volume would fail below.
        oHud.ButtonFX();
        Assert.Equal(HudManager.VolumeSprite(AudioController.AMBIENT_PERCENT), oHud.m_oSoundVolumePause.SpriteName);
        Assert.Equal(HudManager.VolumeSprite(AudioController.FX_PERCENT), oHud.m_oFXVolumePause!.SpriteName);
        Assert.NotEqual(oHud.m_oSoundVolumePause.SpriteName, oHud.m_oFXVolumePause.SpriteName);
    }
}
