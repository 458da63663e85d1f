/*
 * Checks which sound group belongs to each effect value and how the audio controller plays
 * effects, loops and music on the headless engine. AudioDefsTests needs no engine, since it only
 * calls lookups. The controller tests start with Boot, which declares the sound groups, loads a
 * scene with one AudioController and runs a frame. They then call the controller, step frames by
 * hand and read the mixer's voices and buses. Booting resets the static volume steps, so a test
 * must set its own step afterwards.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using LOOP_TYPE = Vorlix.Game.AudioController.LOOP_TYPE;

namespace Vorlix.Game.Tests.core;

public class AudioDefsTests
{
    /// <summary>
    /// Inserting or reordering an effect breaks the rows from that point on. The group can't be
    /// derived from the enum name: SFX_LAVA plays SND_Lava, and SFX_WALL_COLLISSION plays SFX_Wall.
    /// </summary>
    [Theory]
    [InlineData(0, "SFX_LAVA", "SND_Lava")]
    [InlineData(1, "SFX_BOSS_DEAD", "SFX_BossDead")]
    [InlineData(2, "SFX_CLICK", "SFX_Click")]
    [InlineData(3, "SFX_CONFIRM", "SFX_Confirm")]
    [InlineData(4, "SFX_CANCEL", "SFX_Cancel")]
    [InlineData(5, "SFX_PAGE", "SFX_Page")]
    [InlineData(6, "SHOOT_REVOLVER", "SFX_ShootRevolver")]
    [InlineData(7, "SHOOT_UZI", "SFX_ShootUzi")]
    [InlineData(8, "SHOOT_BAZOOKA", "SFX_ShootBazooka")]
    [InlineData(9, "SHOOT_SHOTGUN", "SFX_ShootShotgun")]
    [InlineData(10, "SHOOT_LASER", "SFX_ShootLaser")]
    [InlineData(11, "SHOOT_SNIPER", "SFX_ShootSniper")]
    [InlineData(12, "SHOOT_FLAMETHROWER", "SFX_ShootFlamethrower")]
    [InlineData(13, "SHOOT_ARCADE_GUN", "SFX_ShootArcadeGun")]
    [InlineData(14, "SHOOT_GATLING", "SFX_ShootGatling")]
    [InlineData(15, "SHOOT_GRENADE_LAUNCHER", "SFX_ShootGrenadeLauncher")]
    [InlineData(16, "SHOOT_ENEMY_PILOT", "SFX_ShootEnemyPilot")]
    [InlineData(17, "SHOOT_ENEMY_BOSS", "SFX_ShootEnemyBoss")]
    [InlineData(18, "SHOOT_LASER_ENEMY", "SFX_ShootLaserenemy")]
    [InlineData(19, "RELOAD_REVOLVER", "SFX_ReloadRevolver")]
    [InlineData(20, "RELOAD_UZI", "SFX_ReloadUzi")]
    [InlineData(21, "RELOAD_BAZOOKA", "SFX_ReloadBazooka")]
    [InlineData(22, "RELOAD_SHOTGUN", "SFX_ReloadShotgun")]
    [InlineData(23, "RELOAD_LASER", "SFX_ReloadLaser")]
    [InlineData(24, "RELOAD_SNIPER", "SFX_ReloadSniper")]
    [InlineData(25, "RELOAD_FLAMETHROWER", "SFX_ReloadFlamethrower")]
    [InlineData(26, "RELOAD_ARCADE_GUN", "SFX_ReloadArcadeGun")]
    [InlineData(27, "RELOAD_GATLING", "SFX_ReloadGatling")]
    [InlineData(28, "RELOAD_GRENADE_LAUNCHER", "SFX_ReloadGrenadeLauncher")]
    [InlineData(29, "SFX_EXPLOSION", "SFX_Explosion")]
    [InlineData(30, "SFX_WALK", "SFX_Walk")]
    [InlineData(31, "SFX_RUN", "SFX_Run")]
    [InlineData(32, "SFX_SLIDE", "SFX_Slide")]
    [InlineData(33, "SFX_HURT", "SFX_Hurt")]
    [InlineData(34, "SFX_DEAD", "SFX_Dead")]
    [InlineData(35, "SFX_DEAD_LAVA_BIG", "SFX_Dead_Lava_Big")]
    [InlineData(36, "SFX_DEAD_LAVA_SMALL", "SFX_Dead_Lava_Small")]
    [InlineData(37, "SFX_LAND", "SFX_Land")]
    [InlineData(38, "SFX_LAND_H", "SFX_Land_H")]
    [InlineData(39, "SFX_JUMP", "SFX_Jump")]
    [InlineData(40, "SFX_BUMPER", "SFX_Bumper")]
    [InlineData(41, "SFX_COIN", "SFX_Coin")]
    [InlineData(42, "SFX_WALL_COLLISSION", "SFX_Wall")]
    [InlineData(43, "SFX_ITEM", "SFX_Item")]
    [InlineData(44, "SFX_HEAL", "SFX_Heal")]
    [InlineData(45, "SFX_TASER", "SFX_Taser")]
    [InlineData(46, "SFX_INTRO_VIDEO", "SFX_intro_video")]
    [InlineData(47, "SFX_INTRO_VIDEO_CHANGE", "SFX_intro_video_change")]
    [InlineData(48, "SFX_GLASS", "SFX_Glass")]
    [InlineData(49, "SFX_BREAK_SAW", "SFX_Break_Saw")]
    [InlineData(50, "SFX_RECORD", "SFX_Record")]
    [InlineData(51, "SFX_ACHIEVE", "SFX_Achieve")]
    [InlineData(52, "SFX_PRISIONER", "SFX_Prisioner")]
    [InlineData(53, "SFX_METEOR", "SFX_Meteor")]
    [InlineData(54, "SFX_ELECTRIC_DAMAGE", "SFX_ElectricDamage")]
    [InlineData(55, "SFX_INK", "SFX_Ink")]
    public void Every_effect_has_its_value_and_its_sound_group(int value, string id, string group)
    {
        Assert.Equal(id, ((FX_SOUND)value).ToString());
        Assert.Equal(group, GetFXName((FX_SOUND)value));
    }

    [Fact]
    public void There_are_56_effects_and_every_music_layer_plays_the_one_music_group()
    {
        // The rows above cover values 0 to 55, so this count fails when a member is added without
        // a row.
        Assert.Equal(56, Enum.GetValues<FX_SOUND>().Length);
        Assert.Equal("", GetFXName((FX_SOUND)56));
        Assert.Equal("", GetSongName(AMBIENT_SOUND_LAYERS.NONE));
        foreach (var layer in new[] { AMBIENT_SOUND_LAYERS.MUSIC, AMBIENT_SOUND_LAYERS.BOSS_BATTLE, AMBIENT_SOUND_LAYERS.GAME_OVER })
            Assert.Equal("SND_Music", GetSongName(layer));
    }
}

public class AudioControllerTests
{
    /// <summary>
    /// Groups go into the manifest before the engine boots, and the test's own objects join the
    /// same scene as the controller. The scene callback fills audio, so the scene must have been
    /// built before the return.
    /// </summary>
    static AudioController Boot(CoreEngine engine, Action<Scene>? build = null)
    {
        AudioController? audio = null;
        engine.Sound("SFX_Click", "SFX")
            .Sound("SND_Lava", "Lava", loop: true)
            .Sound("SFX_ShootLaser", "SFX", loop: true)
            .Sound("SFX_ShootFlamethrower", "SFX", loop: true)
            .Sound("SND_Music", "Sound", loop: true)
            .Boot(s =>
            {
                audio = new SceneObject("Audio").AddComponent<AudioController>();
                build?.Invoke(s);
            });
        CoreEngine.Frames(1);
        return audio!;
    }

    static Mixer Mixer => Runtime.Current.Mixer;
    /// <summary>
    /// The query runs anew at each enumeration, so it reflects the current frame. A fading voice
    /// still counts while IsPlaying is true.
    /// </summary>
    static IEnumerable<Voice> Playing(string group) => Mixer.Voices.Where(v => v.Group == group && v.IsPlaying);

    /// <summary>
    /// Steps run from 0 to 3 and give rounded volumes, not exact thirds: step 2 is 0.66.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.33f)]
    [InlineData(2, 0.66f)]
    [InlineData(3, 1f)]
    public void An_effect_plays_its_group_at_the_effects_step_volume(int step, float volume)
    {
        using var engine = new CoreEngine();
        Boot(engine);
        AudioController.FX_PERCENT = step;

        // No emitter is passed, so distance plays no part and the voice gets the step volume
        // alone.
        var voice = AudioController.PlayFX(FX_SOUND.SFX_CLICK);

        Assert.Equal("SFX_Click", voice.Group);
        Assert.Equal(volume, voice.Volume, 5);
        Assert.Equal(volume, AudioController.GetVolumeOfStep(step));
    }

    /// <summary>
    /// The expected volume is the step volume times a linear fall-off that reaches zero at 768
    /// units. Step 2 at distance 384 gives 0.66 * (1 - 384 / 768) = 0.33, and at 2000 the result
    /// stays at 0 instead of turning negative.
    /// </summary>
    [Theory]
    // effects step, distance from the camera, voice volume
    [InlineData(3, 0f, 1f)]
    [InlineData(3, 384f, 0.5f)]
    [InlineData(2, 384f, 0.33f)]
    [InlineData(3, 768f, 0f)]
    [InlineData(3, 2000f, 0f)]
    public void A_placed_effect_fades_with_its_distance_from_the_main_camera(int step, float distance, float volume)
    {
        using var engine = new CoreEngine();
        SceneObject? emitter = null;
        Boot(engine, _ =>
        {
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 100, -10) };
            camera.AddComponent<Camera>();
            // Offsets of 0.6 and 0.8 form a 3-4-5 triangle, so the emitter is the given distance
            // away: 384 becomes 230.4 across and 307.2 up. Sharing the camera's z keeps depth out
            // of the sum.
            emitter = new SceneObject("Emitter") { Position = new Vector3(distance * 0.6f, 100 + distance * 0.8f, -10) };
        });
        AudioController.FX_PERCENT = step;

        // The given volume is replaced by the distance fall-off.
        var voice = AudioController.PlayFX(FX_SOUND.SFX_CLICK, emitter, 0.2f);

        Assert.Equal(volume, voice.Volume, 4);
    }

    /// <summary>
    /// A loop lives only while it is refreshed: each EnableFXLoop call renews a quarter second,
    /// which is 15 frames at 60 a second. Owner and kind together identify an entry, so the hero
    /// can hold a laser and a lava loop at once.
    /// </summary>
    [Fact]
    public void Loops_are_kept_per_owner_and_kind_and_fade_out_from_the_frame_their_quarter_second_runs_out()
    {
        using var engine = new CoreEngine();
        SceneObject? lava = null, hero = null;
        var audio = Boot(engine, _ =>
        {
            lava = new SceneObject("Lava");
            hero = new SceneObject("Hero");
        });
        void Refresh()
        {
            audio.EnableFXLoop(lava!, LOOP_TYPE.LAVA);
            audio.EnableFXLoop(hero!, LOOP_TYPE.LASER);
            audio.EnableFXLoop(hero!, LOOP_TYPE.LAVA);
        }

        // 100 frames far outlast a quarter second, so the entries survive by refreshing alone, and
        // the repeated calls must not add entries or voices.
        for (int n = 0; n < 100; n++)
        {
            Refresh();
            CoreEngine.Frames(1);
        }
        Assert.Equal(3, audio.m_oLoopControlList!.Count);
        Assert.Equal(2, Playing("SND_Lava").Count());
        Assert.Single(Playing("SFX_ShootLaser"));

        // The last Refresh was a frame ago, so both lava entries are one frame older than the
        // laser. After 14 more frames they have used up their 15, while the laser ends on the
        // frame after.
        audio.EnableFXLoop(hero!, LOOP_TYPE.LASER);
        CoreEngine.Frames(14);
        Assert.Single(audio.m_oLoopControlList);
        Assert.Single(Playing("SFX_ShootLaser"));
        CoreEngine.Frames(1);
        Assert.Empty(audio.m_oLoopControlList);
        // An ended loop fades out in a few frames instead of stopping on a click.
        Assert.Single(Playing("SFX_ShootLaser"));
        CoreEngine.Frames(6);
        Assert.Empty(Playing("SFX_ShootLaser"));
        Assert.Empty(Playing("SND_Lava"));
        Assert.Same(audio, AudioController.Instance);
    }

    [Fact]
    public void The_volume_buttons_step_up_and_wrap_to_silence()
    {
        using var engine = new CoreEngine();
        var audio = Boot(engine);
        var music = new List<float>();
        var effects = new List<(float, float)>();

        // Both steps start at the maximum of 3, so the first press wraps to 0 and the fourth
        // returns to 3.
        for (int n = 0; n < 4; n++)
        {
            audio.NextAmbientPercent();
            audio.NextFXPercent();
            music.Add(Mixer.GetBus("Sound").Volume);
            // The effects step drives two buses, SFX and Lava, which have to move together.
            effects.Add((Mixer.GetBus("SFX").Volume, Mixer.GetBus("Lava").Volume));
        }

        Assert.Equal(3, AudioController.AMBIENT_PERCENT);
        Assert.Equal(3, AudioController.FX_PERCENT);
        Assert.Equal([0f, 0.33f, 0.66f, 1f], music);
        Assert.Equal([(0f, 0f), (0.33f, 0.33f), (0.66f, 0.66f), (1f, 1f)], effects);
    }

    [Fact]
    public void The_music_starts_at_once_and_a_new_change_fades_the_old_voice_out_first()
    {
        using var engine = new CoreEngine();
        var audio = Boot(engine);
        AudioController.AMBIENT_PERCENT = 1;

        audio.EnableMainSceneMusic();
        var first = Assert.Single(Playing("SND_Music"));
        Assert.Same(first, audio.m_oActualSound);
        // The music step acts on the bus and leaves the voice at full volume.
        Assert.Equal(1f, first.Volume);
        Assert.Equal(0.33f, Mixer.GetBus("Sound").Volume);
        Assert.Equal(AMBIENT_SOUND_LAYERS.MUSIC, AudioController.m_eAmbientSound);

        // Asking for the same music again still counts as a change. The old voice is the only one
        // after 60 frames; by 181 the new one has replaced it, also in m_oActualSound.
        audio.EnableMainSceneMusic();
        Assert.True(first.IsFading);
        CoreEngine.Frames(60);
        Assert.Same(first, Assert.Single(Playing("SND_Music")));
        CoreEngine.Frames(121);

        var second = Assert.Single(Playing("SND_Music"));
        Assert.NotSame(first, second);
        Assert.Same(second, audio.m_oActualSound);
    }

    [Fact]
    public void Stopping_all_sounds_silences_the_effects_at_once_and_fades_the_music()
    {
        using var engine = new CoreEngine();
        var audio = Boot(engine);
        audio.EnableMainSceneMusic();
        audio.EnableFXLoop(audio.Owner, LOOP_TYPE.FLAMETHROWER);
        // SND_Lava is declared as a loop, so this voice would not end by itself and its silence
        // must come from StopAllSounds.
        var lava = AudioController.PlayFX(FX_SOUND.SFX_LAVA);

        audio.StopAllSounds();

        Assert.False(lava.IsPlaying);
        Assert.Empty(Playing("SFX_ShootFlamethrower"));
        Assert.True(audio.m_oActualSound!.IsPlaying && audio.m_oActualSound.IsFading);
        CoreEngine.Frames(61);
        Assert.False(audio.m_oActualSound.IsPlaying);
    }
}
