/*
 * Checks the hero's animation data by sampling its timelines at chosen times; nothing is drawn or
 * played. xUnit makes a new instance for each test, so the rig is parsed again every time while
 * the content fixture is shared. Three name lists drive the tests: the first test confirms that
 * the names exist, and the others index the animations by them, so an absent name throws there.
 */
using Vorlix.Engine;

namespace Vorlix.Bake.Tests;

/// <summary>
/// The hero rig as the hero's code uses it: every state clip and both gauges by name, a grip bone for the weapon,
/// loops that join up, reactions that settle back to the rest pose, and gauges that never touch the face.
/// </summary>
public sealed class HeroRigTests(GameContent content) : IClassFixture<GameContent>
{
    const float Tolerance = 0.01f;

    // Electrocution is replayed back to back, so it must join itself like a loop.
    static readonly string[] s_loops = ["Idle", "Idle Exhausted", "BalanceLeft", "BalanceRight", "Jump Shoot Up",
        "Jump Shoot Down", "Jump Shoot Left", "Jump Shoot Right", "Fall", "WalkLeft", "WalkRight", "Electrocution"];
    /// <summary>
    /// These must end at rest, because nothing here requires their last pose to match their first.
    /// </summary>
    static readonly string[] s_reactions = ["Damaged", "Damaged02", "Stun", "Eat Health", "Burned", "Respawn"];
    static readonly string[] s_gauges = ["JumpCharge", "Look Around"];

    readonly RigData _hero = RigData.Parse(File.ReadAllText(Path.Combine(content.Folder, content.Manifest.Rigs["Hero"])), "Hero.json");

    [Fact]
    public void Every_state_clip_and_gauge_exists_with_the_first_heros_skin_and_a_weapon_grip()
    {
        var missing = s_loops.Concat(s_reactions).Concat(s_gauges).Where(a => !_hero.Animations.ContainsKey(a));
        Assert.Empty(missing);
        Assert.Contains("Joe", _hero.Skins.Keys);
        Assert.True(_hero.FindBone("WeaponHand") >= 0);
    }

    [Fact]
    public void Loops_end_on_the_pose_they_start_from()
    {
        foreach (string name in s_loops)
        {
            var anim = _hero.Animations[name];
            foreach (var t in anim.Bones)
            {
                // The comparison is exact: a first key after 0 or a last key before the duration
                // fails even if the sampled values agree.
                Assert.True(t.Times[0] == 0f && t.Times[^1] == anim.Duration, $"{name}/{_hero.Bones[t.Bone].Name} {t.Property} does not span the loop");
                for (int c = 0; c < t.Stride; c++)
                {
                    float first = t.Sample(0f, c), last = t.Sample(anim.Duration, c);
                    // Rotation is compared as an angle, so a bone that ends one full turn from its
                    // start counts as joined; a plain difference would report the whole turn as a
                    // gap.
                    float gap = t.Property == BoneProperty.Rotate ? MathF.Abs(MathUtil.DeltaAngle(first, last)) : MathF.Abs(first - last);
                    Assert.True(gap < Tolerance, $"{name}/{_hero.Bones[t.Bone].Name} {t.Property} pops by {gap} at the seam");
                }
            }
        }
    }

    [Fact]
    public void Reactions_settle_on_the_rest_pose_with_the_rest_face()
    {
        foreach (string name in s_reactions)
        {
            var anim = _hero.Animations[name];
            foreach (var t in anim.Bones)
                for (int c = 0; c < t.Stride; c++)
                {
                    // Keys are measured against the rest pose, so "no change" is a factor of 1 for
                    // scale and an offset of 0 for the rest.
                    float rest = t.Property == BoneProperty.Scale ? 1f : 0f;
                    float off = MathF.Abs(t.Sample(anim.Duration, c) - rest);
                    Assert.True(off < Tolerance, $"{name}/{_hero.Bones[t.Bone].Name} {t.Property} ends {off} from rest");
                }
            // Attachments are names and can't be nearly right, so they are compared for equality
            // with the slot's own.
            foreach (var t in anim.Slots.Where(s => s.Property == SlotProperty.Attachment))
                Assert.True(t.AttachmentAt(anim.Duration) == _hero.Slots[t.Slot].Attachment, $"{name} ends with slot {_hero.Slots[t.Slot].Name} changed");
        }
    }

    [Fact]
    public void Gauges_key_bones_only_and_the_crouch_starts_at_rest()
    {
        Assert.All(s_gauges, g => Assert.Empty(_hero.Animations[g].Slots));
        foreach (var t in _hero.Animations["JumpCharge"].Bones)
            for (int c = 0; c < t.Stride; c++)
                Assert.Equal(t.Property == BoneProperty.Scale ? 1f : 0f, t.Sample(0f, c), Tolerance);
    }
}
