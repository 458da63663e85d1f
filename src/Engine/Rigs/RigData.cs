// A rig file (assets/rigs/NAME.json, copied to content/rigs/) describes one skeleton:
//
// {
//   "bones": [                                   parents come before their children; the first is the root
//     { "name": "root" },
//     { "name": "body", "parent": "root", "x": 0, "y": 0.5, "rotation": 0, "scaleX": 1, "scaleY": 1, "length": 0.6 }
//   ],
//   "slots": [                                   listed back to front: this is the draw order
//     { "name": "body", "bone": "body", "attachment": "body", "color": "ffffffff" }
//   ],
//   "skins": {                                   slot -> attachment name -> sprite placed on the slot's bone
//     "default": { "body": { "body": { "sprite": "HeroBody", "x": 0, "y": 0, "rotation": 0, "scaleX": 1, "scaleY": 1 } } },
//     "Red":     { "body": { "body": { "sprite": "HeroBodyRed" } }, "hat": { "hat": null } }
//   },
//   "animations": {
//     "Idle": {
//       "duration": 1,                           optional: the last key's time
//       "bones": { "body": {
//         "rotate":    [ { "time": 0, "value": 0, "curve": "sineInOut" }, { "time": 1, "value": 0 } ],
//         "translate": [ { "time": 0, "x": 0, "y": 0 } ],
//         "scale":     [ { "time": 0, "x": 1, "y": 1 } ] } },
//       "slots": { "body": {
//         "attachment": [ { "time": 0, "name": "body" }, { "time": 0.5, "name": null } ],
//         "color":      [ { "time": 0, "color": "ffffffff" } ] } }
//     }
//   }
// }
//
// Units are world units and degrees, counter-clockwise. Rotate and translate keys add to the bone's setup
// values and scale keys multiply them, so one animation fits every skin. A key's curve ("linear" when left out)
// shapes the way to the next key; see RigCurves for the names. Colours are hex RRGGBB or RRGGBBAA. An
// attachment's sprite defaults to the attachment's name.
//
// Animations swap attachment names; the skin decides what each name looks like. The named skin is searched
// first, then "default". A skin may map a name to null to show nothing there, and a name that neither skin
// defines shows nothing either: that is how heroes that share one rig get different silhouettes.

namespace Vorlix.Engine;

/// <summary>One rig as read from its file: immutable, shared by every <see cref="Rig"/> that shows it.</summary>
public sealed partial class RigData
{
    public required string Name { get; init; }
    public required BoneData[] Bones { get; init; }
    public required SlotData[] Slots { get; init; }
    /// <summary>Attachment names used anywhere in the file; slots and keys refer to them by index.</summary>
    public required string[] AttachmentNames { get; init; }
    /// <summary>Every attachment of every skin, indexed by <see cref="AttachmentData.Index"/>.</summary>
    public required AttachmentData[] Attachments { get; init; }
    public required Dictionary<string, SkinData> Skins { get; init; }
    public required Dictionary<string, AnimationData> Animations { get; init; }

    public SkinData? DefaultSkin => Skins.GetValueOrDefault(SkinData.DefaultName);

    public int FindBone(string name)
    {
        for (int i = 0; i < Bones.Length; i++)
            if (Bones[i].Name == name) return i;
        return -1;
    }

    public int FindSlot(string name)
    {
        for (int i = 0; i < Slots.Length; i++)
            if (Slots[i].Name == name) return i;
        return -1;
    }

    /// <summary>Every sprite the rig may draw, for the bake to check against the atlas.</summary>
    public IEnumerable<string> SpriteNames => Attachments.Select(a => a.Sprite).Distinct();
}

public sealed record BoneData(string Name, int Parent, float X, float Y, float Rotation, float ScaleX, float ScaleY,
    float Length);

/// <summary>A slot: where one attachment is drawn, on which bone, with its setup attachment and colour.</summary>
public sealed record SlotData(string Name, int Bone, int Attachment, Color Color);

/// <summary>A sprite placed in a bone's space.</summary>
public sealed record AttachmentData(int Index, string Sprite, float X, float Y, float Rotation, float ScaleX,
    float ScaleY)
{
    public System.Numerics.Matrix3x2 Local { get; } =
        System.Numerics.Matrix3x2.CreateScale(ScaleX, ScaleY) *
        System.Numerics.Matrix3x2.CreateRotation(Rotation * MathUtil.Deg2Rad) *
        System.Numerics.Matrix3x2.CreateTranslation(X, Y);
}

public sealed class SkinData(string name, Dictionary<(int Slot, int Name), AttachmentData?> entries)
{
    public const string DefaultName = "default";

    public string Name { get; } = name;

    /// <summary>
    /// Whether this skin speaks for that slot and attachment name; <paramref name="attachment"/> is null when
    /// it deliberately shows nothing there.
    /// </summary>
    public bool TryGet(int slot, int name, out AttachmentData? attachment) =>
        entries.TryGetValue((slot, name), out attachment);
}

public sealed class AnimationData(string name, float duration, BoneTimeline[] bones, SlotTimeline[] slots)
{
    public string Name { get; } = name;
    public float Duration { get; } = duration;
    public BoneTimeline[] Bones { get; } = bones;
    public SlotTimeline[] Slots { get; } = slots;
}
