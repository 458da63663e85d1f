using Vorlix.Engine;
using static Vorlix.Game.Tests.content.GameNames;

namespace Vorlix.Game.Tests.content;

/// <summary>
/// Every sprite, frame clip, sound, rig animation, skin, bone and slot the game names is in the baked content. The
/// names come from the game's own tables (<see cref="GameNames"/>); each case says where the name is asked.
/// </summary>
public class NamedArtTests
{
    [Theory]
    [MemberData(nameof(GameNames.Sprites), MemberType = typeof(GameNames))]
    public void Every_sprite_the_game_names_is_baked(string _sWhere, string _sSprite) =>
        Assert.True(MANIFEST.Sprites.ContainsKey(_sSprite), $"no sprite '{_sSprite}', asked by {_sWhere}");

    [Theory]
    [MemberData(nameof(GameNames.Clips), MemberType = typeof(GameNames))]
    public void Every_frame_clip_the_game_plays_is_baked_with_its_frames(string _sWhere, string _sClip)
    {
        Assert.True(MANIFEST.Clips.TryGetValue(_sClip, out var oClip), $"no clip '{_sClip}', played by {_sWhere}");
        Assert.All(oClip!.Frames, f => Assert.True(MANIFEST.Sprites.ContainsKey(f), $"clip '{_sClip}' frame '{f}' is no sprite"));
    }

    [Theory]
    [MemberData(nameof(GameNames.Sounds), MemberType = typeof(GameNames))]
    public void Every_sound_the_game_plays_is_baked(string _sWhere, string _sGroup)
    {
        Assert.True(MANIFEST.Sounds.TryGetValue(_sGroup, out var oSound), $"no sound '{_sGroup}', played by {_sWhere}");
        Assert.NotEmpty(oSound!.Files);
    }

    [Theory]
    [MemberData(nameof(GameNames.RigAnimations), MemberType = typeof(GameNames))]
    public void Every_rig_animation_the_game_plays_exists(string _sRig, string _sAnimation, string _sWhere) =>
        Assert.True(Rig(_sRig).Animations.ContainsKey(_sAnimation), $"rig '{_sRig}' has no animation '{_sAnimation}', played by {_sWhere}");

    [Theory]
    [MemberData(nameof(GameNames.RigSkins), MemberType = typeof(GameNames))]
    public void Every_hero_has_a_skin_on_every_rig_that_wears_heroes(string _sRig, string _sSkin) =>
        Assert.True(Rig(_sRig).Skins.ContainsKey(_sSkin), $"rig '{_sRig}' has no skin '{_sSkin}'");

    [Theory]
    [MemberData(nameof(GameNames.RigParts), MemberType = typeof(GameNames))]
    public void Every_bone_and_slot_the_game_looks_up_exists(string _sRig, string _sPart, string _sWhere)
    {
        var oRig = Rig(_sRig);
        string sName = _sPart[(_sPart.IndexOf(' ') + 1)..];
        int iFound = _sPart.StartsWith("bone ", StringComparison.Ordinal) ? oRig.FindBone(sName) : oRig.FindSlot(sName);
        Assert.True(iFound >= 0, $"rig '{_sRig}' has no {_sPart}, looked up by {_sWhere}");
    }

    /// <summary>
    /// What the scene builders and templates name in place: every sprite, clip and rig on the built game scene,
    /// its pools included, hidden or not. A first start opens on the story.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Everything_the_built_scene_shows_is_baked(bool _bStorySeen)
    {
        var oHost = TestGame.Boot(storySeen: _bStorySeen);
        TestEngine.Frames(1);
        var oScene = Runtime.Current.Scene;
        Assert.Equal(_bStorySeen ? GameEntry.FirstScene : IntroScene.NAME, oScene.Name);
        var oMissing = SceneSprites(oScene).Where(s => !MANIFEST.Sprites.ContainsKey(s.sName)).Select(s => $"sprite '{s.sName}' on {s.sWhere}")
            .Concat(SceneClips(oScene).Where(c => !MANIFEST.Clips.ContainsKey(c.sName)).Select(c => $"clip '{c.sName}' on {c.sWhere}"))
            .Concat(SceneRigs(oScene).Where(r => !MANIFEST.Rigs.ContainsKey(r.sName)).Select(r => $"rig '{r.sName}' on {r.sWhere}"))
            .Distinct().ToList();
        Assert.True(SceneSprites(oScene).Count() > 10, $"scene {oScene.Name} was not built");
        Assert.Empty(oMissing);
        Assert.Empty(TestGame.Errors(oHost));
    }
}
