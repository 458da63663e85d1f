/*
 * Feeds a table of broken sources through one test. Each row is written over the valid set of
 * AssetFolder.Minimal, so the row's file is the only thing wrong and the error must name it. The
 * bake has to throw a BakeError with the expected reason and leave no manifest behind.
 */
namespace Vorlix.Bake.Tests;

/// <summary>Each broken source stops the bake with its own file named and a reason a person can act on.</summary>
public class BrokenAssetTests
{
    /// <summary>
    /// Has no fill, which is why the recolour row can count on #123456 being absent.
    /// </summary>
    const string Rect = """<rect width="10" height="10"/>""";

    public static TheoryData<string, string, string> Cases => new()
    {
        { "art/game/Broken.svg", "<svg viewBox='0 0 10 10'><rect></svg>", "bad XML" },
        { "art/game/NoPivot.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" """, Rect), "missing data-pivot" },
        { "art/game/NoSize.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-pivot="0.5 0" """, Rect), "missing data-size or data-units-per-px" },
        { "art/game/NoBox.svg", AssetFolder.Svg("""data-size="1 1" data-pivot="0.5 0" """, Rect), "missing viewBox" },
        { "art/menu/Bar.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" data-pivot="0.5 0" """, Rect), "duplicate sprite name 'Bar'" },
        { "art/game/Fat.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" data-pivot="0.5 0" data-slice="5 1 5 1" """, Rect), "leave no middle" },
        { "art/game/Odd.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" data-pivot="0.5 0" data-recolor="OddRed: #123456>#ff0000" """, Rect), "#123456 does not occur" },
        { "art/game/Twirl.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" data-pivot="0.5 0" data-spin="many" """, Rect), "data-spin 'many'" },
        { "clips/Blink.json", """{ "Blink": { "frames": ["Bar", "Nope"], "fps": 10 } }""", "frame 'Nope' is not a sprite" },
        { "clips/Torn.json", """{ "Blink": { "frames": [ """, "bad JSON" },
        { "font/Tiny.font", AssetFolder.TinyFont + "\nglyph B 50 : M10 0 Q 5", "line 10: glyph 'B' has a bad stroke" },
        { "font/Tiny.font", AssetFolder.TinyFont + "\nglyph B 50 : M10 0 L400 0", "leaves the em grid" },
        { "font/Tiny.font", AssetFolder.TinyFont.Replace("require AV", "require AVW"), "required glyph 'W'" },
        { "font/Tiny.font", AssetFolder.TinyFont + "\ncompose Ö O U+00A8", "compose uses 'O'" },
        { "audio/Beep.json", """{ "voices": [ { "osc": "kazoo" } ] }""", "unknown oscillator 'kazoo'" },
        { "audio/Beep.json", """{ "voices": [ { "osc": "sine", """, "bad JSON" },
        { "audio/Beep.json", """{ "voices": [ { "osc": "sine", "frequency": 440 } ] }""", "'frequency'" },
        { "audio/Beep.json", """{ "voices": [ { "osc": "sine", "freq": "H9" } ] }""", "'H9' is not a note" },
        { "audio/Beep.json", """{ "voices": [ { "osc": "sine" } ], "effects": [ { "type": "reverse" } ] }""", "unknown effect 'reverse'" },
        { "audio/Beep.json", """{ "loop": true, "voices": [ { "osc": "sine" } ] }""", "a loop needs a length" },
        { "rigs/Hero.json", """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "hip" } ] }""", "hip" },
        { "rigs/Hero.json", """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "root", "attachment": "a" } ], "skins": { "default": { "s": { "a": { "sprite": "Nope" } } } } }""", "no sprite named 'Nope'" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_source_fails_the_bake_naming_its_file(string file, string text, string reason)
    {
        // Write overwrites a file at the same path: the Tiny.font and Beep.json rows replace a
        // valid file, while the others add one.
        using var assets = AssetFolder.Minimal().Write(file, text);

        var error = Assert.Throws<BakeError>(() => assets.Bake());

        // The error carries the full path, not the relative one of the table.
        Assert.Equal(Path.Combine(assets.Assets, file), error.File);
        Assert.Contains(reason, error.Reason);
        // The content folder is new for each row, so a manifest found here could only come from
        // this failed bake.
        Assert.False(File.Exists(Path.Combine(assets.Content, "manifest.json")), "a failed bake must not leave a manifest");
    }
}
