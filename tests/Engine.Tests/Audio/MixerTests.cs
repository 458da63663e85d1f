/*
 * Tests the mixer through what it asks of an audio device and through the state of the voices it
 * hands out. Boot starts a headless runtime with a small sound manifest and an empty scene, and
 * returns its mixer. Tests then play sounds and advance time with TestEngine.Frames, at 60 frames
 * to the second, or by ticking the mixer directly. FakeOut logs the requests and reports a voice
 * as playing until the test marks it finished; with no output, the mixer has to time its voices
 * itself.
 */
namespace Vorlix.Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>Records what the mixer asks of the sound device; the test says when a voice has played out.</summary>
    sealed class FakeOut : IAudioOut
    {
        /// <summary>
        /// Requests in the order they arrive, as text with volumes and pitches rounded to three
        /// decimals, so that a whole exchange can be compared at once.
        /// </summary>
        public readonly List<string> Calls = [];
        public readonly Dictionary<int, float> Volumes = [];
        /// <summary>
        /// Filled by tests only. Stop does not add to it, so a voice that ends after a stop was
        /// ended by the mixer, not by the device's report.
        /// </summary>
        public readonly HashSet<int> Finished = [];

        public void Start(int voice, string file, float volume, float pitch, bool loop)
        {
            Calls.Add($"start {voice} {file} {volume:0.###} {pitch:0.###}{(loop ? " loop" : "")}");
            Volumes[voice] = volume;
        }

        public void SetVolume(int voice, float volume)
        {
            Calls.Add($"volume {voice} {volume:0.###}");
            Volumes[voice] = volume;
        }

        public void Stop(int voice) => Calls.Add($"stop {voice}");
        public bool IsPlaying(int voice) => !Finished.Contains(voice);
        public void SetPaused(bool paused) { }
    }

    /// <summary>
    /// A null output boots without an audio device. The content folder matters only to the test
    /// that needs a real WAV on disk.
    /// </summary>
    static Mixer Boot(FakeOut? output, string contentFolder = "")
    {
        var manifest = new Manifest
        {
            Sounds =
            {
                ["SFX_Click"] = new SoundDef { Files = ["audio/click.wav"], Volume = 0.8f, Bus = "SFX" },
                ["SND_Lava"] = new SoundDef { Files = ["audio/lava.wav"], Loop = true, Bus = "Lava" },
                ["SND_Music"] = new SoundDef { Files = ["audio/music.wav"], Loop = true, Bus = "Sound" },
                ["SFX_Coin"] = new SoundDef { Files = ["audio/coin1.wav", "audio/coin2.wav"], Bus = "SFX" },
            },
        };
        var rt = Runtime.Boot(new HeadlessHost { Audio = output }, new ContentStore(contentFolder, manifest));
        Scenes.Register("Test", _ => { });
        rt.LoadScene("Test");
        return rt.Mixer;
    }

    [Fact]
    public void A_voice_sounds_at_group_times_voice_times_bus_volume_and_hears_only_of_changes()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        // Set before the play so that the very first request already carries it: 0.8 × 0.5 × 0.5 =
        // 0.2.
        mixer.GetBus("SFX").Volume = 0.5f;
        var voice = mixer.Play("SFX_Click", 0.5f, 1.2f);
        Assert.Equal(["start 1 audio/click.wav 0.2 1.2"], output.Calls);

        TestEngine.Frames(3);
        Assert.Single(output.Calls);

        mixer.GetBus("SFX").Volume = 0f;
        TestEngine.Frames(1);
        Assert.Equal(0f, output.Volumes[voice.Id]);
        // Two changes before one frame must reach the device as one request. The product is 0.8 ×
        // 4 × 0.5 = 1.6, sent as 1; limiting the voice to 1 before multiplying would have given
        // 0.4.
        mixer.GetBus("SFX").Volume = 0.5f;
        voice.Volume = 4f; // loud requests are held to full volume
        TestEngine.Frames(1);
        Assert.Equal(["start 1 audio/click.wav 0.2 1.2", "volume 1 0", "volume 1 1"], output.Calls);
    }

    [Fact]
    public void A_one_shot_ends_when_the_device_says_it_has_played_out()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        var voice = mixer.Play("SFX_Click");
        // With a device present, the passing of frames alone must not end a one-shot.
        TestEngine.Frames(10);
        Assert.True(voice.IsPlaying);
        output.Finished.Add(voice.Id);
        TestEngine.Frames(1);
        Assert.False(voice.IsPlaying);
        Assert.Empty(mixer.Voices);
        // A handle may outlive its voice. Calls on it are ignored, and no stop for the old id
        // reaches the device.
        voice.Stop();
        voice.FadeOut(1f);
        Assert.DoesNotContain($"stop {voice.Id}", output.Calls);
    }

    [Fact]
    public void Silent_one_shots_last_as_long_as_their_wav_file_or_end_next_frame_without_one()
    {
        string folder = Directory.CreateTempSubdirectory("vorlix-audio").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "audio"));
        // The rate is deliberately not 44100: reading these 11025 samples at that rate would end
        // the click after 0.25 s instead of 0.5.
        WriteWav(Path.Combine(folder, "audio/click.wav"), sampleRate: 22050, seconds: 0.5f);
        var mixer = Boot(null, folder);

        var click = mixer.Play("SFX_Click");
        var coin = mixer.Play("SFX_Coin");
        Assert.True(coin.IsPlaying);
        TestEngine.Frames(1);
        Assert.True(click.IsPlaying);
        Assert.False(coin.IsPlaying);
        // Frame 29 of the click's 30; two more carry it past its end.
        TestEngine.Frames(28);
        Assert.True(click.IsPlaying);
        TestEngine.Frames(2);
        Assert.False(click.IsPlaying);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_voice_fade_runs_on_the_wall_clock_and_stops_the_voice_at_its_end()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        var music = mixer.Play("SND_Music");
        music.FadeOut(1f);
        // Freezing game time shows that the fade does not depend on it: 30 frames are still half a
        // second, so the volume is halfway down.
        Time.TimeScale = 0f;
        TestEngine.Frames(30);
        Assert.Equal(0.5f, output.Volumes[music.Id], 2);
        TestEngine.Frames(30);
        Assert.False(music.IsPlaying);
        Assert.Equal($"stop {music.Id}", output.Calls[^1]);
    }

    [Fact]
    public void A_bus_fades_to_a_volume_and_stops_only_its_own_voices()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        var music = mixer.Play("SND_Music");
        var lava = mixer.Play("SND_Lava");
        var sound = mixer.GetBus("Sound");
        sound.FadeTo(0.25f, 0.5f);
        TestEngine.Frames(15);
        // Halfway through a linear fade from 1 to 0.25: 1 - 0.75 / 2 = 0.625.
        Assert.Equal(0.625f, sound.Volume, 3);
        TestEngine.Frames(15);
        Assert.Equal(0.25f, output.Volumes[music.Id], 3);

        mixer.GetBus("Lava").Stop();
        // Checked with no frame in between, so stopping a bus acts at once.
        Assert.False(lava.IsPlaying);
        Assert.True(music.IsPlaying);
        Assert.Contains($"stop {lava.Id}", output.Calls);
    }

    [Fact]
    public void Rapid_plays_of_one_group_steal_the_oldest_voice()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        // ToList makes each play happen exactly once; the lazy query would play again whenever it
        // was enumerated.
        var voices = Enumerable.Range(0, Mixer.MaxVoicesPerGroup + 1).Select(_ => mixer.Play("SFX_Click")).ToList();
        Assert.False(voices[0].IsPlaying);
        Assert.All(voices.Skip(1), v => Assert.True(v.IsPlaying));
        Assert.Contains($"stop {voices[0].Id}", output.Calls);
    }

    [Fact]
    public void A_missing_group_is_logged_once_and_gives_a_dead_voice()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        var host = (HeadlessHost)Runtime.Current.Host;
        var a = mixer.Play("SFX_Nope");
        var b = mixer.Play("SFX_Nope");
        // The caller gets a usable handle rather than null, so game code can stop or fade it
        // without a check.
        Assert.False(a.IsPlaying || b.IsPlaying);
        a.Stop();
        b.FadeOut(1f);
        Assert.Single(host.Messages, m => m.Message.Contains("'SFX_Nope'"));
        Assert.Empty(output.Calls);
    }

    [Fact]
    public void Leaving_the_scene_stops_the_voices_and_keeps_the_bus_volumes()
    {
        var output = new FakeOut();
        var mixer = Boot(output);
        mixer.GetBus("SFX").Volume = 0.33f;
        var lava = mixer.Play("SND_Lava");
        // Loading the same scene again still counts as leaving it.
        Runtime.Current.LoadScene("Test");
        Assert.False(lava.IsPlaying);
        Assert.Equal(0.33f, mixer.GetBus("SFX").Volume);
    }

    [Fact]
    public void Stepping_the_mixer_allocates_nothing()
    {
        var mixer = Boot(null);
        // This fade outlasts the 61 ticks, while the one-second bus fade ends within them, so both
        // running and finishing fades are measured.
        mixer.Play("SND_Music").FadeOut(2f);
        mixer.Play("SND_Lava");
        mixer.GetBus("SFX").FadeTo(0f, 1f);
        // One tick before the measurement keeps first-call costs out of the count.
        mixer.Tick(Time.FrameSeconds);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) mixer.Tick(Time.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static void WriteWav(string path, int sampleRate, float seconds)
    {
        const short channels = 1, bits = 16;
        // For 22050 Hz mono 16-bit this is 44100 bytes a second, so half a second takes 22050
        // bytes of data.
        int byteRate = sampleRate * channels * bits / 8;
        int dataSize = (int)(byteRate * seconds);
        using var w = new BinaryWriter(File.Create(path));
        // The RIFF size leaves out its own 8 leading bytes, hence 44 - 8 = 36 plus the data. The
        // u8 literals are written raw; a string would get a length prefix.
        w.Write("RIFF"u8); w.Write(36 + dataSize); w.Write("WAVE"u8);
        // BinaryWriter picks the field width from the argument's type, so the shorts and casts
        // matter: an int in their place would shift the rest of the header.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write(channels); w.Write(sampleRate);
        w.Write(byteRate); w.Write((short)(channels * bits / 8)); w.Write(bits);
        w.Write("data"u8); w.Write(dataSize); w.Write(new byte[dataSize]);
    }
}
