/*
 * Searches the built art for duplicates and for motion that stands still, across sprites, rig
 * animations, skins and frame clips. The tests share one method: each thing is turned into a text
 * key, a hash for pictures and written-out keys for motions and skins, and equal keys are gathered
 * under their names. What is found goes to Report, which fails with the whole list at once. The
 * keys decide what counts as the same, so leaving something out of a key makes the test stricter
 * and adding something makes it more lenient.
 */
using System.Security.Cryptography;
using System.Text;
using Vorlix.Engine;
using static Vorlix.Game.Tests.content.GameNames;

namespace Vorlix.Game.Tests.content;

/// <summary>
/// Every name is its own picture or motion: no two sprites bake to the same texels, no clip the game plays holds one
/// pose for its whole length, and no clip or skin is another one under a second name.
/// </summary>
public class DistinctArtTests
{
    /// <summary>Sprites that may share their picture with another, and why.</summary>
    static readonly Dictionary<string, string> SAME_PICTURE_ALLOWED = new()
    {
        ["Coin_0"] = "the first frame of the coin's turn is the coin face on",
        ["CoinItem_0"] = "the first frame of the coin's turn is the coin face on",
        ["FXEnemyPixelInk11"] = "two pieces of the ink octopus's pixel burst are cut from cells of one flat colour",
        ["HUDModifierUnknown13"] = "the card back rests between glints, and frame 1's glint is still off the card",
        ["OptionsPanel"] = "the options and the end of a run stand on one window panel",
        ["OctopusPilotTentacle"] = "the lift's pilot is a jumping octopus at the controls",
        ["WeaponBoxLaserGun"] = "the store shows the climb's laser box under the weapon's own name",
        ["WeaponBoxSniperRifle"] = "the store shows the climb's sniper box under the weapon's own name",
    };

    /// <summary>
    /// Allowed names are taken out of a group before it is counted. A group of Coin_0 and one other
    /// sprite leaves one name and passes; with two others it is still reported. An allowed name is
    /// thus excused from any match, not from one particular partner.
    /// </summary>
    [Fact]
    public void No_two_sprites_bake_to_the_same_picture()
    {
        var oByPicture = new Dictionary<string, List<string>>();
        var oContent = TestGame.ContentFolder();
        for (int iPage = 0; iPage < MANIFEST.Pages.Count; iPage++)
        {
            var oSize = MANIFEST.PageSizes[iPage];
            byte[] oTexels = AtlasPageFile.Read(Path.Combine(oContent, MANIFEST.Pages[iPage]), oSize.Width, oSize.Height);
            // A sprite's rectangle only has meaning on its own page, so each page is read once and
            // just its own sprites are cut from it.
            foreach (var (sName, oSprite) in MANIFEST.Sprites.Where(s => s.Value.Page == iPage))
            {
                string sHash = Picture(oTexels, oSize.Width, oSprite);
                if (!oByPicture.TryGetValue(sHash, out var oNames)) oByPicture[sHash] = oNames = [];
                oNames.Add(sName);
            }
        }
        var oAliases = oByPicture.Values
            .Select(n => n.Where(s => !SAME_PICTURE_ALLOWED.ContainsKey(s)).Order(StringComparer.Ordinal).ToList())
            .Where(n => n.Count > 1)
            .Select(n => string.Join(" = ", n));
        Report(oAliases.Order(StringComparer.Ordinal));
    }

    /// <summary>A sprite's pixel size and texels, hashed.</summary>
    static string Picture(byte[] _oTexels, int _iPageWidth, SpriteDef _oSprite)
    {
        using var oHash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The size goes in first because the texels alone do not tell the shape: a 2 by 8 and a 4
        // by 4 sprite of one flat colour have the same 64 bytes.
        oHash.AppendData(BitConverter.GetBytes(_oSprite.W));
        oHash.AppendData(BitConverter.GetBytes(_oSprite.H));
        // The sprite is a window in a wider page, so its rows do not follow each other in memory
        // and are added one by one. At 4 bytes a texel, row 2 and column 8 of a page 256 wide
        // start at (2 * 256 + 8) * 4 = 2080.
        for (int y = _oSprite.Y; y < _oSprite.Y + _oSprite.H; y++)
            oHash.AppendData(_oTexels, (y * _iPageWidth + _oSprite.X) * 4, _oSprite.W * 4);
        return Convert.ToHexString(oHash.GetHashAndReset());
    }

    [Fact]
    public void Every_rig_animation_the_game_plays_moves()
    {
        // Animations the rig does not have are passed over, so a missing one is not reported here
        // and does not throw on lookup.
        var oStill = RigAnimations()
            .Select(r => ((string)r[0], (string)r[1]))
            .Where(r => Rig(r.Item1).Animations.ContainsKey(r.Item2))
            .Where(r => !Moves(Rig(r.Item1).Animations[r.Item2]))
            .Select(r => $"{r.Item1}/{r.Item2}");
        Report(oStill);
    }

    /// <summary>An animation no one asks for is dead art, or the other half of a name the game spells differently.</summary>
    [Fact]
    public void Every_rig_animation_is_one_the_game_plays()
    {
        // The rig's name is part of the key, so an animation played on one rig does not excuse one
        // of the same name on another.
        var oPlayed = RigAnimations().Select(r => $"{r[0]}/{r[1]}").ToHashSet();
        Report(MANIFEST.Rigs.Keys.SelectMany(r => Rig(r).Animations.Keys.Select(a => $"{r}/{a}")).Where(a => !oPlayed.Contains(a)));
    }

    /// <summary>Whether any keyed property takes two different values over the animation.</summary>
    static bool Moves(AnimationData _oAnimation) =>
        _oAnimation.Bones.Cast<Timeline>().Concat(_oAnimation.Slots).Any(t => Changes(t));

    /// <summary>
    /// Values holds Stride numbers for each key, one key after the other, and each is compared with
    /// the same component of the first key. With a stride of 2 and values 0 5, 0 5, 0 7, index 5 is
    /// checked against index 5 % 2 = 1: 7 against 5, a change. A timeline with a single key never
    /// enters the loop and counts as still.
    /// </summary>
    static bool Changes(Timeline _oTimeline)
    {
        for (int i = _oTimeline.Stride; i < _oTimeline.Values.Length; i++)
            if (MathF.Abs(_oTimeline.Values[i] - _oTimeline.Values[i % _oTimeline.Stride]) > 1e-4f) return true;
        return false;
    }

    [Fact]
    public void No_rig_animation_is_a_copy_of_another()
    {
        // Declared outside the loop over the rigs, so copies are also found between two different
        // rigs.
        var oByMotion = new Dictionary<string, List<string>>();
        foreach (string sRig in MANIFEST.Rigs.Keys)
        {
            var oRig = Rig(sRig);
            foreach (var oAnimation in oRig.Animations.Values)
            {
                string sMotion = Motion(oRig, oAnimation);
                if (!oByMotion.TryGetValue(sMotion, out var oNames)) oByMotion[sMotion] = oNames = [];
                oNames.Add($"{sRig}/{oAnimation.Name}");
            }
        }
        var oCopies = oByMotion.Values.Where(n => n.Count > 1).Select(n => string.Join(" = ", n.Order(StringComparer.Ordinal)));
        Report(oCopies);
    }

    /// <summary>An animation's keys written out by bone, slot and attachment names, so it compares across rigs.</summary>
    static string Motion(RigData _oRig, AnimationData _oAnimation)
    {
        // Bones and slots are written by name, since their indexes differ from rig to rig. The
        // duration is included too, so the same keys over another length count as a different
        // animation.
        var oLines = new List<string>();
        foreach (var t in _oAnimation.Bones)
            oLines.Add($"bone {_oRig.Bones[t.Bone].Name} {t.Property}: {Keys(t, null)}");
        // Attachment keys hold indexes into the rig's attachment names and must be turned into
        // names to compare across rigs. Other slot properties are plain numbers.
        foreach (var t in _oAnimation.Slots)
            oLines.Add($"slot {_oRig.Slots[t.Slot].Name} {t.Property}: {Keys(t, t.Property == SlotProperty.Attachment ? _oRig.AttachmentNames : null)}");
        // Sorting makes the order in which a rig stores its timelines irrelevant.
        oLines.Sort(StringComparer.Ordinal);
        return $"{_oAnimation.Duration:R}\n" + string.Join("\n", oLines);
    }

    /// <summary>
    /// Writes each key as its time, its curve and its Stride values, ended by a semicolon. The "R"
    /// format keeps floats exact, so even a tiny difference makes two motions distinct, unlike the
    /// tolerance in Changes.
    /// </summary>
    static string Keys(Timeline _oTimeline, string[]? _sNames)
    {
        var oText = new StringBuilder();
        for (int k = 0; k < _oTimeline.Times.Length; k++)
        {
            oText.Append(_oTimeline.Times[k].ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(' ').Append(_oTimeline.Curves[k]).Append(' ');
            for (int c = 0; c < _oTimeline.Stride; c++)
            {
                float fValue = _oTimeline.Values[k * _oTimeline.Stride + c];
                // A negative index stands for no attachment and is written as a dash; it has to be
                // tested before the lookup, which would throw on it.
                oText.Append(_sNames != null ? fValue < 0 ? "-" : _sNames[(int)fValue] : fValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(',');
            }
            oText.Append(';');
        }
        return oText.ToString();
    }

    [Fact]
    public void No_skin_is_a_copy_of_another_skin_of_its_rig()
    {
        var oCopies = new List<string>();
        foreach (string sRig in MANIFEST.Rigs.Keys)
        {
            var oRig = Rig(sRig);
            // Skins are compared within one rig only, because Looks writes slot and name indexes,
            // which mean nothing in another rig.
            var oBySkin = oRig.Skins.Values.GroupBy(k => Looks(oRig, k)).Where(g => g.Count() > 1);
            oCopies.AddRange(oBySkin.Select(g => $"{sRig}: " + string.Join(" = ", g.Select(k => k.Name).Order(StringComparer.Ordinal))));
        }
        Report(oCopies);
    }

    /// <summary>What a skin puts on every slot for every attachment name, written out.</summary>
    static string Looks(RigData _oRig, SkinData _oSkin)
    {
        var oText = new StringBuilder();
        for (int iSlot = 0; iSlot < _oRig.Slots.Length; iSlot++)
            for (int iName = 0; iName < _oRig.AttachmentNames.Length; iName++)
                if (_oSkin.TryGet(iSlot, iName, out var oAttachment))
                    oText.Append(iSlot).Append('/').Append(iName).Append('=').Append(oAttachment is null ? "-" : $"{oAttachment.Sprite} {oAttachment.Local}").Append(';');
        return oText.ToString();
    }

    [Fact]
    public void Every_frame_clip_changes_its_picture_and_none_is_another_clip()
    {
        // Fewer than two distinct frames covers an empty clip, a single frame and one frame
        // repeated.
        var oStill = MANIFEST.Clips.Where(c => c.Value.Frames.Distinct().Count() < 2).Select(c => c.Key);
        // The key is the frames in their order, so the same frames played backwards are not a
        // copy. Nothing else of a clip is compared.
        var oCopies = MANIFEST.Clips.GroupBy(c => string.Join(",", c.Value.Frames))
            .Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(c => c.Key).Order(StringComparer.Ordinal)));
        Report(oStill.Concat(oCopies));
    }

    /// <summary>
    /// The queries passed in are lazy and run here, once, in ToList; the count and the message then
    /// work from the same result.
    /// </summary>
    static void Report(IEnumerable<string> _oFound)
    {
        var oList = _oFound.ToList();
        Assert.True(oList.Count == 0, $"{oList.Count} found:\n" + string.Join("\n", oList));
    }
}
