/*
 * Feeds RigData.Parse rig texts that each hold a mistake and checks that it refuses them with a
 * message naming the file and the reason. Broken supplies pairs of JSON and an expected piece of
 * the message to the theory. For mistakes in an animation, WithAnimation puts the animation beside
 * the valid skeleton in Bones, so that nothing else in the text can be the cause.
 */
namespace Vorlix.Engine.Tests.Rigs;

public class RigDataTests
{
    /// <summary>
    /// A fragment without its outer braces, which WithAnimation supplies. The slot, bone and skin
    /// names must go on agreeing, or the animation rows would fail for another reason.
    /// </summary>
    const string Bones = """
        "bones": [ { "name": "root" }, { "name": "arm", "parent": "root" } ],
        "slots": [ { "name": "arm", "bone": "arm", "attachment": "arm" } ],
        "skins": { "default": { "arm": { "arm": { "sprite": "Arm" } } } }
        """;

    /// <summary>
    /// With two dollar signs a single brace is literal JSON and a double one inserts a value.
    /// </summary>
    static string WithAnimation(string animation) => $$"""{ {{Bones}}, "animations": { "A": {{animation}} } }""";

    /// <summary>
    /// The number 1e40 is valid JSON but lies beyond the float range of about 3.4e38, so it has to
    /// be refused as not finite.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "{ \"bones\": [ ", "not valid JSON" },
        { """{ "bones": [ { "name": "root" }, { "name": "arm", "parent": "ghost" } ] }""", "parent 'ghost'" },
        { """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "ghost" } ] }""", "unknown bone 'ghost'" },
        { """{ "bones": [ { "name": "root", "rotaton": 5 } ] }""", "unknown field 'rotaton'" },
        { """{ "bones": [ { "name": "root", "x": "one" } ] }""", "'x' should be a finite number" },
        { """{ "bones": [ { "name": "root", "x": 1e40 } ] }""", "'x' should be a finite number" },
        { """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "root", "attachment": "hat" } ] }""", "no skin defines" },
        { WithAnimation("""{ "bones": { "ghost": { "rotate": [ { "time": 0, "value": 1 } ] } } }"""), "unknown bone 'ghost'" },
        { WithAnimation("""{ "slots": { "ghost": { "color": [ { "time": 0, "color": "ffffff" } ] } } }"""), "unknown slot 'ghost'" },
        { WithAnimation("""{ "bones": { "arm": { "rotate": [ { "time": 0.5, "value": 1 }, { "time": 0.2, "value": 2 } ] } } }"""), "keys out of order" },
        { WithAnimation("""{ "bones": { "arm": { "rotate": [ { "time": 0, "value": 1, "curve": "wobbly" } ] } } }"""), "unknown curve" },
        { WithAnimation("""{ "duration": 0.5, "bones": { "arm": { "rotate": [ { "time": 1, "value": 1 } ] } } }"""), "after its duration" },
        { WithAnimation("""{ "slots": { "arm": { "color": [ { "time": 0, "color": "red" } ] } } }"""), "hex RRGGBB" },
        { WithAnimation("""{ "slots": { "arm": { "attachment": [ { "time": 0, "name": "sword" } ] } } }"""), "'sword', which no skin defines" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_rig_file_is_refused_with_its_name_and_the_reason(string json, string reason)
    {
        // Assert.Throws wants this exact type, so even a JSON syntax error has to arrive as
        // InvalidDataException.
        var e = Assert.Throws<InvalidDataException>(() => RigData.Parse(json, "rigs/Broken.json"));
        Assert.StartsWith("rigs/Broken.json: ", e.Message);
        Assert.Contains(reason, e.Message);
    }
}
