/*
 * Bakes the repository's real assets and checks the resulting manifest. GameContent does the bake
 * in its constructor; as a class fixture, xUnit creates it once, passes it to the constructor of
 * each test instance and disposes it after the last test. The tests share one manifest and folder,
 * so they must only read them.
 */
using Vorlix.Engine;

namespace Vorlix.Bake.Tests;

/// <summary>The game's own assets/, baked once into a temporary folder.</summary>
public sealed class GameContent : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "vorlix-content-" + Guid.NewGuid().ToString("N"));
    public Manifest Manifest { get; }

    public GameContent()
    {
        // Climbs from the test binaries to the folder holding Vorlix.slnx. Above the drive's root
        // GetDirectoryName returns null, which ends the search with an exception.
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Vorlix.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("repository root");
        // Uses the manifest that Bake returns, where AssetFolder reads it back from disk.
        Manifest = Baker.Bake(Path.Combine(root, "assets"), Folder).Manifest;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

/// <summary>The game's assets bake, and hold the names the menus and the lettering rely on.</summary>
public sealed class GameAssetsTests(GameContent content) : IClassFixture<GameContent>
{
    readonly string _content = content.Folder;
    readonly Manifest _m = content.Manifest;

    [Theory]
    [InlineData("SFX_Click", "SFX", false)]
    [InlineData("SFX_Confirm", "SFX", false)]
    [InlineData("SFX_Cancel", "SFX", false)]
    [InlineData("SFX_Page", "SFX", false)]
    [InlineData("SND_Lava", "Lava", true)]
    [InlineData("SFX_ShootLaser", "SFX", true)]
    [InlineData("SFX_ShootFlamethrower", "SFX", true)]
    [InlineData("SFX_ShootArcadeGun", "SFX", false)]
    [InlineData("SFX_Dead_Lava_Big", "SFX", false)]
    [InlineData("SFX_intro_video_change", "SFX", false)]
    [InlineData("SND_Music", "Sound", true)]
    public void Sounds_exist_on_their_bus_and_loop_where_the_game_keeps_them_alive(string group, string bus, bool loop)
    {
        var sound = _m.Sounds[group];
        Assert.Equal((bus, loop), (sound.Bus, sound.Loop));
        // File names are relative to the content folder. The size floor catches a file that is
        // empty or little more than a header.
        Assert.All(sound.Files, f => Assert.True(new FileInfo(Path.Combine(_content, f)).Length > 1000, f));
    }

    [Fact]
    public void Window_art_is_sliced_and_the_coin_spins()
    {
        Assert.NotNull(_m.Sprites["UIPanel"].Slice);
        Assert.NotNull(_m.Sprites["OptionsPanel"].Slice);
        // Compares order as well as names: Coin_0 to Coin_7, since the clip plays its frames in
        // sequence.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => $"Coin_{i}"), _m.Clips["CoinSpin"].Frames);
        Assert.All(_m.Clips["CoinSpin"].Frames, f => Assert.True(_m.Sprites.ContainsKey(f), f));
    }

    [Theory]
    [InlineData("Round")]
    [InlineData("RoundOutline")]
    public void Lettering_covers_ascii_and_spanish_with_kerning_where_it_shows(string name)
    {
        var font = _m.Fonts[name];
        // 95 codes from 32 are the printable ASCII characters, space to tilde. Each becomes a
        // string because the glyph table is keyed by strings.
        var wanted = Enumerable.Range(32, 95).Select(c => ((char)c).ToString()).Concat("ÁÉÍÓÚÜÑáéíóúüñ¿¡«»ºª´®".Select(c => c.ToString()));
        foreach (var ch in wanted)
        {
            Assert.True(font.Glyphs.TryGetValue(ch, out var glyph), $"no glyph '{ch}'");
            Assert.True(glyph!.Advance > 0, $"'{ch}' has no advance");
            // The space needs an advance but no sprite, as it draws nothing.
            if (ch != " ") Assert.True(_m.Sprites.ContainsKey(glyph.Sprite!), $"'{ch}' has no sprite");
        }
        // A pair missing from the table reads as 0 and fails just like one with no negative
        // kerning.
        foreach (var pair in new[] { "AV", "AT", "LT", "To", "Te", "Yo", "VA", "P.", "F.", "r." })
            Assert.True(font.Kerning.GetValueOrDefault(pair) < 0, $"'{pair}' is not kerned");
    }
}
