using Vorlix.Engine;

namespace Vorlix.Game.Tests.run.story;

public class TypewriterTests
{
    /// <summary>One tick of the typewriter: how far it reveals, and the text it shows.</summary>
    [Theory]
    // A letter at a time, the rest laid out behind the invisible code.
    [InlineData("abc", 0, true, 1, "a^c0000bc")]
    [InlineData("abc", 2, true, 3, "abc")]
    // A colour code is revealed whole in the tick that reaches its "^".
    [InlineData("^c000F Hi", 0, true, 6, "^c000F^c0000 Hi")]
    [InlineData("a ^cF00Fb", 2, true, 8, "a ^cF00F^c0000b")]
    // The game's two colours leave the hidden rest; any other code stays in it.
    [InlineData("^c000F a ^cF00F b", 6, true, 7, "^c000F ^c0000a  b")]
    [InlineData("a^cFFFFb", 0, true, 1, "a^c0000^cFFFFb")]
    // A code cut short by the end never reveals past it.
    [InlineData("ab^c0", 2, true, 5, "ab^c0")]
    // Names: no code handling, only the revealed letters.
    [InlineData("A^cF00FB", 1, false, 2, "A^")]
    [InlineData("ZED", 0, false, 1, "Z")]
    public void A_tick_reveals_a_letter_or_a_whole_code_and_hides_the_rest_in_place(
        string text, int before, bool colourCodes, int after, string shown)
    {
        int iDistance = Typewriter.Advance(text, before, colourCodes);

        Assert.Equal(after, iDistance);
        Assert.Equal(shown, Typewriter.Shown(text, iDistance, colourCodes));
        if (colourCodes) Assert.Equal(TextMesh.StripColourCodes(text).Length, TextMesh.StripColourCodes(shown).Length);
    }

    [Fact]
    public void A_caption_types_out_one_tick_at_a_time_never_showing_a_bare_code_and_ends_once()
    {
        TextMesh? oText = null;
        Typewriter? oTypewriter = null;
        TestEngine.Boot(_ =>
        {
            var oObject = new SceneObject("Caption");
            oText = oObject.AddComponent(new TextMesh());
            oTypewriter = oObject.AddComponent(new Typewriter { m_oText = oText });
        });
        int iEnds = 0;
        oTypewriter!.m_eOnEnd = () => iEnds++;
        const string sCaption = "^c000F Hi ^cF00F\"Zed\"";

        oTypewriter.ShowName(sCaption);
        var oSeen = new List<string>();
        TouchDriver.RunUntil(() =>
        {
            if (oSeen.Count == 0 || oSeen[^1] != oText!.Text) oSeen.Add(oText!.Text);
            return !oTypewriter.IsTyping;
        }, 600, "the caption to be typed");

        Assert.Equal(sCaption, oText!.Text);
        Assert.Equal(1, iEnds);
        // Every step but the first (empty) is one more visible letter; a code never shows half.
        var oVisible = oSeen.Skip(1).Select(TextMesh.StripColourCodes).ToList();
        Assert.All(oSeen, s => Assert.DoesNotContain("^", TextMesh.StripColourCodes(s)));
        Assert.Equal(Enumerable.Repeat(TextMesh.StripColourCodes(sCaption).Length, oVisible.Count), oVisible.Select(s => s.Length));
        Assert.Equal(sCaption.Length - 2 * 6 + 2, oSeen.Count - 1);
    }

    [Fact]
    public void Completing_shows_the_whole_text_at_once_and_a_new_text_restarts_the_count()
    {
        TextMesh? oText = null;
        Typewriter? oTypewriter = null;
        TestEngine.Boot(_ =>
        {
            var oObject = new SceneObject("Name");
            oText = oObject.AddComponent(new TextMesh());
            oTypewriter = oObject.AddComponent(new Typewriter { m_oText = oText, m_bColourCodes = false });
        });
        int iEnds = 0;
        oTypewriter!.m_eOnEnd = () => iEnds++;

        oTypewriter.ShowName("GATLING");
        TestEngine.Frames(10);
        Assert.True(oTypewriter.IsTyping);
        Assert.InRange(oTypewriter.iDistanceName, 1, 6);
        oTypewriter.Complete();
        Assert.Equal(("GATLING", 1, false), (oText!.Text, iEnds, oTypewriter.IsTyping));

        oTypewriter.ShowName("UZI");
        Assert.Equal("", oText.Text);
        TouchDriver.RunUntil(() => !oTypewriter.IsTyping, 600, "the second name");
        Assert.Equal(("UZI", 2), (oText.Text, iEnds));
    }
}
