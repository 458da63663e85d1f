/*
 * Turns the "animations" object of a rig's JSON into AnimationData, checking it on the way so that
 * playback can index and search the arrays without tests of its own. ReadAnimations walks
 * animation, then bone or slot, then timeline, and hands each key array to ReadKeys, which fills
 * parallel arrays and calls a small reader for each key's values. Bone and slot names are resolved
 * to indices in _bones and _slots, so both lists must be filled before this runs. Bad input ends
 * the read with a Fault that names the place.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorlix.Engine;

public sealed partial class RigData
{
    // The animations of a rig file: per bone and per slot, timelines of keys in time order, each with its curve.
    sealed partial class Reader
    {
        static readonly string[] AnimationFields = ["duration", "bones", "slots"];
        static readonly string[] BoneTimelineFields = ["rotate", "translate", "scale"];
        static readonly string[] SlotTimelineFields = ["attachment", "color"];
        static readonly string[] RotateKeyFields = ["time", "value", "curve"];
        static readonly string[] VectorKeyFields = ["time", "x", "y", "curve"];
        /// <summary>
        /// No curve here, since a name index can't be blended: ReadCurve falls back to Linear, and
        /// SlotTimeline.AttachmentAt uses only the key that Locate finds, dropping the fraction.
        /// </summary>
        static readonly string[] AttachmentKeyFields = ["time", "name"];
        static readonly string[] ColorKeyFields = ["time", "color", "curve"];

        Dictionary<string, AnimationData> ReadAnimations(JsonElement animations)
        {
            Expect(animations, JsonValueKind.Object, "animations");
            var result = new Dictionary<string, AnimationData>();
            foreach (var anim in animations.EnumerateObject())
            {
                string where = $"animation '{anim.Name}'";
                Expect(anim.Value, JsonValueKind.Object, where);
                CheckFields(anim.Value, AnimationFields, where);
                var bones = new List<BoneTimeline>();
                var slots = new List<SlotTimeline>();
                // Latest key time over all bone and slot timelines of this animation; it serves as
                // the default duration and as its lower bound.
                float lastKey = 0f;
                if (anim.Value.TryGetProperty("bones", out var bs))
                {
                    Expect(bs, JsonValueKind.Object, $"{where} bones");
                    foreach (var b in bs.EnumerateObject())
                    {
                        // The position found here is what RigPose later uses to index
                        // RigData.Bones and its own arrays, so an unknown name has to stop here
                        // rather than pass on -1.
                        int bone = _bones.FindIndex(x => x.Name == b.Name);
                        if (bone < 0) throw Fault($"{where} keys unknown bone '{b.Name}'");
                        string boneWhere = $"{where}, bone '{b.Name}'";
                        Expect(b.Value, JsonValueKind.Object, boneWhere);
                        CheckFields(b.Value, BoneTimelineFields, boneWhere);
                        foreach (var t in b.Value.EnumerateObject())
                        {
                            // The default arm takes "scale", the one name in BoneTimelineFields
                            // without an arm; a name added to that list needs its own arm, or its
                            // keys would be read as scale.
                            var property = t.Name switch
                            {
                                "rotate" => BoneProperty.Rotate,
                                "translate" => BoneProperty.Translate,
                                _ => BoneProperty.Scale,
                            };
                            // The strides 1 and 2 must match those BoneTimeline's constructor
                            // picks for the same property, because Timeline.Sample finds values by
                            // that stride.
                            var (times, values, curves) = property == BoneProperty.Rotate
                                ? ReadKeys(t.Value, $"{boneWhere} {t.Name}", RotateKeyFields, 1, ReadRotateKey)
                                : ReadKeys(t.Value, $"{boneWhere} {t.Name}", VectorKeyFields, 2,
                                    property == BoneProperty.Scale ? ReadScaleKey : ReadTranslateKey);
                            // ReadKeys refuses an empty array and keeps times ascending, so the
                            // last element exists and is the largest.
                            lastKey = Math.Max(lastKey, times[^1]);
                            bones.Add(new BoneTimeline(bone, property, times, values, curves));
                        }
                    }
                }
                if (anim.Value.TryGetProperty("slots", out var ss))
                {
                    Expect(ss, JsonValueKind.Object, $"{where} slots");
                    foreach (var s in ss.EnumerateObject())
                    {
                        int slot = _slots.FindIndex(x => x.Name == s.Name);
                        if (slot < 0) throw Fault($"{where} keys unknown slot '{s.Name}'");
                        string slotWhere = $"{where}, slot '{s.Name}'";
                        Expect(s.Value, JsonValueKind.Object, slotWhere);
                        CheckFields(s.Value, SlotTimelineFields, slotWhere);
                        foreach (var t in s.Value.EnumerateObject())
                        {
                            bool isColor = t.Name == "color";
                            string keysWhere = $"{slotWhere} {t.Name}";
                            // Colour takes four values per key and attachment one, as in
                            // SlotTimeline's constructor. The lambda carries the slot along
                            // because KeyReader has no parameter for it.
                            var (times, values, curves) = isColor
                                ? ReadKeys(t.Value, keysWhere, ColorKeyFields, 4, ReadColorKey)
                                : ReadKeys(t.Value, keysWhere, AttachmentKeyFields, 1,
                                    (k, w, into) => ReadAttachmentKey(k, w, into, slot));
                            lastKey = Math.Max(lastKey, times[^1]);
                            slots.Add(new SlotTimeline(slot, isColor ? SlotProperty.Color : SlotProperty.Attachment,
                                times, values, curves));
                        }
                    }
                }
                // With no duration given, bone keys ending at 1 and slot keys ending at 0.5 give
                // 1; an animation without keys gets 0.
                float duration = Number(anim.Value, "duration", where, lastKey);
                if (duration < 0f) throw Fault($"{where} has a negative duration");
                // Pose times stop at the duration, so a later key could not be reached in full. A
                // duration beyond the last key is fine: the last values hold until the end.
                if (duration < lastKey) throw Fault($"{where} has a key at {lastKey.ToString(CultureInfo.InvariantCulture)}, after its duration {duration.ToString(CultureInfo.InvariantCulture)}");
                // If an animation name occurs twice, the later one replaces the earlier.
                result[anim.Name] = new AnimationData(anim.Name, duration, [.. bones], [.. slots]);
            }
            return result;
        }

        /// <summary>
        /// Writes one key's values into a span that covers just that key, so readers index from 0
        /// whatever the key's position.
        /// </summary>
        delegate void KeyReader(JsonElement key, string where, Span<float> into);

        (float[] Times, float[] Values, RigCurve[] Curves) ReadKeys(JsonElement keys, string where, string[] fields,
            int stride, KeyReader read)
        {
            Expect(keys, JsonValueKind.Array, where);
            int n = keys.GetArrayLength();
            // Timeline.Locate reads the first and last time without checking the length, so a
            // timeline needs at least one key.
            if (n == 0) throw Fault($"{where} has no keys");
            var times = new float[n];
            var values = new float[n * stride];
            var curves = new RigCurve[n];
            int i = 0;
            foreach (var k in keys.EnumerateArray())
            {
                string keyWhere = $"{where} key {i}";
                Expect(k, JsonValueKind.Object, keyWhere);
                CheckFields(k, fields, keyWhere);
                float time = Number(k, "time", keyWhere, null);
                if (time < 0f) throw Fault($"{keyWhere} has a negative time");
                // Times must rise strictly: Locate searches them by halving and divides by the gap
                // between neighbours, which equal times would make zero. Times 0, 0.5, 0.5 fail at
                // key 2.
                if (i > 0 && time <= times[i - 1])
                    throw Fault($"{keyWhere}: keys out of order, time {time.ToString(CultureInfo.InvariantCulture)} is not after {times[i - 1].ToString(CultureInfo.InvariantCulture)}");
                times[i] = time;
                curves[i] = ReadCurve(k, keyWhere);
                // Values lie key after key: with stride 4, key 2 fills elements 8 to 11, where
                // Sample looks for them.
                read(k, keyWhere, values.AsSpan(i * stride, stride));
                i++;
            }
            return (times, values, curves);
        }

        /// <summary>
        /// Rotation is added to the setup pose, so a key without a value means the setup angle.
        /// </summary>
        void ReadRotateKey(JsonElement k, string where, Span<float> into) => into[0] = Number(k, "value", where, 0f);

        void ReadTranslateKey(JsonElement k, string where, Span<float> into)
        {
            into[0] = Number(k, "x", where, 0f);
            into[1] = Number(k, "y", where, 0f);
        }

        void ReadScaleKey(JsonElement k, string where, Span<float> into)
        {
            // Scale multiplies the setup value, so an axis left out defaults to 1, not to 0 as in
            // ReadTranslateKey; 0 would collapse the bone on that axis.
            into[0] = Number(k, "x", where, 1f);
            into[1] = Number(k, "y", where, 1f);
        }

        void ReadColorKey(JsonElement k, string where, Span<float> into)
        {
            var c = ParseColor(Required(k, "color", where), where);
            // The order r, g, b, a is the channel order in which RigPose.ApplySlots rebuilds the
            // colour.
            into[0] = c.R; into[1] = c.G; into[2] = c.B; into[3] = c.A;
        }

        void ReadAttachmentKey(JsonElement k, string where, Span<float> into, int slot)
        {
            var n = Required(k, "name", where);
            // An explicit null is a real key that empties the slot from its time on, stored as -1.
            if (n.ValueKind == JsonValueKind.Null) { into[0] = -1; return; }
            int index = Intern(Text(k, "name", where));
            CheckDefined(index, slot, where);
            // The index travels as a float to share the value array and is cast back in
            // AttachmentAt; whole numbers up to 16,777,216 survive this exactly.
            into[0] = index;
        }

        static RigCurve ReadCurve(JsonElement k, string where)
        {
            if (!k.TryGetProperty("curve", out var c)) return RigCurve.Linear;
            // The kind is tested first because GetString throws on a number or an object; this way
            // "curve": 3 also ends in the Fault below, quoted as written.
            if (c.ValueKind != JsonValueKind.String || !RigCurves.ByName.TryGetValue(c.GetString()!, out var curve))
                throw Fault($"{where} has unknown curve {c.GetRawText()} (known: {string.Join(", ", RigCurves.ByName.Keys)})");
            return curve;
        }
    }
}
