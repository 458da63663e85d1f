/*
 * Turns the JSON text of a rig into a RigData whose parts refer to each other by array index
 * instead of by name. Parse opens the document and hands its root to a new Reader, which takes
 * bones, slots, skins and animations in that order, since slots look up bones and skins look up
 * slots. The Reader's lists fill up along the way, so one Reader serves one file. Any broken rule
 * stops the read through Fault, and Parse adds the file name to the reason.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorlix.Engine;

public sealed partial class RigData
{
    /// <summary>
    /// Reads and checks a rig file. Any fault (bad JSON, an unknown bone, slot or field, keys out of order, a bad
    /// number) throws an <see cref="InvalidDataException"/> that names the file and the reason.
    /// </summary>
    public static RigData Parse(string json, string fileName)
    {
        try
        {
            // The document is disposed on leaving the try block, so nothing in the returned
            // RigData may hold on to a JsonElement.
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return new Reader(Path.GetFileNameWithoutExtension(fileName)).Read(doc.RootElement);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{fileName}: not valid JSON ({e.Message})", e);
        }
        catch (RigFormatException e)
        {
            throw new InvalidDataException($"{fileName}: {e.Message}", e);
        }
    }

    /// <summary>
    /// Carries the bare reason, as the Reader has no full file name to report; Parse wraps it.
    /// </summary>
    sealed class RigFormatException(string message) : Exception(message);

    sealed partial class Reader(string name)
    {
        /// <summary>
        /// A new field must be listed here as well as read below, or CheckFields refuses files that
        /// use it.
        /// </summary>
        static readonly string[] RootFields = ["bones", "slots", "skins", "animations"];
        static readonly string[] BoneFields = ["name", "parent", "x", "y", "rotation", "scaleX", "scaleY", "length"];
        static readonly string[] SlotFields = ["name", "bone", "attachment", "color"];
        static readonly string[] AttachmentFields = ["sprite", "x", "y", "rotation", "scaleX", "scaleY"];

        /// <summary>
        /// A position in these lists is the index stored elsewhere (bone parent, slot bone,
        /// attachment name), so entries are only appended, never sorted or removed.
        /// </summary>
        readonly List<BoneData> _bones = [];
        readonly List<SlotData> _slots = [];
        readonly List<string> _names = [];
        readonly List<AttachmentData> _attachments = [];
        /// <summary>
        /// Slot and name pairs listed by at least one skin, including those listed as null.
        /// </summary>
        readonly HashSet<(int Slot, int Name)> _defined = [];

        public RigData Read(JsonElement root)
        {
            Expect(root, JsonValueKind.Object, "the file");
            CheckFields(root, RootFields, "the file");
            ReadBones(Required(root, "bones", "the file"));
            if (root.TryGetProperty("slots", out var slots)) ReadSlots(slots);
            var skins = root.TryGetProperty("skins", out var s) ? ReadSkins(s) : [];
            // This check has to wait for the skins, because slots are read before any attachment
            // is defined. Without a skins section, a slot that shows an attachment is a fault.
            for (int i = 0; i < _slots.Count; i++)
                if (_slots[i].Attachment >= 0) CheckDefined(_slots[i].Attachment, i, $"slot '{_slots[i].Name}'");
            var animations = root.TryGetProperty("animations", out var a) ? ReadAnimations(a) : [];
            return new RigData
            {
                Name = name,
                Bones = [.. _bones],
                Slots = [.. _slots],
                AttachmentNames = [.. _names],
                Attachments = [.. _attachments],
                Skins = skins,
                Animations = animations,
            };
        }

        // --- skeleton -------------------------------------------------------------------------------

        void ReadBones(JsonElement bones)
        {
            Expect(bones, JsonValueKind.Array, "bones");
            foreach (var b in bones.EnumerateArray())
            {
                // The position identifies the bone in messages until its name has been read.
                string where = $"bone {_bones.Count}";
                Expect(b, JsonValueKind.Object, where);
                string boneName = Text(b, "name", where);
                where = $"bone '{boneName}'";
                CheckFields(b, BoneFields, where);
                if (_bones.Exists(x => x.Name == boneName)) throw Fault($"{where} is defined twice");
                // -1 marks the root. Others search only the bones already added, so a parent's
                // index is always lower than its child's, and a cycle or a bone naming itself is
                // refused. A pass from first to last meets each parent before its children.
                int parent = -1;
                // An explicit null counts as no parent, which only the first bone may have.
                if (b.TryGetProperty("parent", out var p) && p.ValueKind != JsonValueKind.Null)
                {
                    string parentName = Text(b, "parent", where);
                    parent = _bones.FindIndex(x => x.Name == parentName);
                    if (parent < 0) throw Fault($"{where} names parent '{parentName}', which is not a bone defined before it");
                }
                else if (_bones.Count > 0) throw Fault($"{where} has no parent; only the first bone is the root");
                _bones.Add(new BoneData(boneName, parent,
                    Number(b, "x", where, 0f), Number(b, "y", where, 0f), Number(b, "rotation", where, 0f),
                    Number(b, "scaleX", where, 1f), Number(b, "scaleY", where, 1f), Number(b, "length", where, 0f)));
            }
            if (_bones.Count == 0) throw Fault("a rig needs at least one bone");
        }

        /// <summary>
        /// Slot order in the file is kept, and Rig.Draw uses it as the back to front order.
        /// </summary>
        void ReadSlots(JsonElement slots)
        {
            Expect(slots, JsonValueKind.Array, "slots");
            foreach (var s in slots.EnumerateArray())
            {
                string where = $"slot {_slots.Count}";
                Expect(s, JsonValueKind.Object, where);
                string slotName = Text(s, "name", where);
                where = $"slot '{slotName}'";
                CheckFields(s, SlotFields, where);
                if (_slots.Exists(x => x.Name == slotName)) throw Fault($"{where} is defined twice");
                string boneName = Text(s, "bone", where);
                int bone = _bones.FindIndex(x => x.Name == boneName);
                if (bone < 0) throw Fault($"{where} names unknown bone '{boneName}'");
                // -1 means the slot starts empty, which Rig.SlotAttachment turns into no
                // attachment. A missing field and an explicit null both give it.
                int attachment = s.TryGetProperty("attachment", out var a) && a.ValueKind != JsonValueKind.Null
                    ? Intern(Text(s, "attachment", where)) : -1;
                var color = s.TryGetProperty("color", out var c) ? ParseColor(c, where) : Color.White;
                _slots.Add(new SlotData(slotName, bone, attachment, color));
            }
        }

        Dictionary<string, SkinData> ReadSkins(JsonElement skins)
        {
            Expect(skins, JsonValueKind.Object, "skins");
            var result = new Dictionary<string, SkinData>();
            foreach (var skin in skins.EnumerateObject())
            {
                string where = $"skin '{skin.Name}'";
                Expect(skin.Value, JsonValueKind.Object, where);
                // Keyed by slot index and interned name, the same pair Rig.SlotAttachment asks
                // for.
                var entries = new Dictionary<(int, int), AttachmentData?>();
                foreach (var slot in skin.Value.EnumerateObject())
                {
                    int slotIndex = SlotIndex(slot.Name, where);
                    string slotWhere = $"{where}, slot '{slot.Name}'";
                    Expect(slot.Value, JsonValueKind.Object, slotWhere);
                    foreach (var att in slot.Value.EnumerateObject())
                    {
                        int nameIndex = Intern(att.Name);
                        string attWhere = $"{slotWhere}, attachment '{att.Name}'";
                        // A null is stored as an entry of its own, which differs from leaving the
                        // name out, and it satisfies CheckDefined too.
                        entries[(slotIndex, nameIndex)] = att.Value.ValueKind == JsonValueKind.Null
                            ? null : ReadAttachment(att.Value, att.Name, attWhere);
                        _defined.Add((slotIndex, nameIndex));
                    }
                }
                result[skin.Name] = new SkinData(skin.Name, entries);
            }
            return result;
        }

        AttachmentData ReadAttachment(JsonElement a, string attachmentName, string where)
        {
            Expect(a, JsonValueKind.Object, where);
            CheckFields(a, AttachmentFields, where);
            // Without a sprite field, the attachment's own name serves as the sprite name.
            string sprite = a.TryGetProperty("sprite", out _) ? Text(a, "sprite", where) : attachmentName;
            // The count before the Add is the position the new entry will take. Rig sizes its
            // sprite arrays by the number of attachments and looks into them with this index, so
            // the two must stay equal.
            var data = new AttachmentData(_attachments.Count, sprite,
                Number(a, "x", where, 0f), Number(a, "y", where, 0f), Number(a, "rotation", where, 0f),
                Number(a, "scaleX", where, 1f), Number(a, "scaleY", where, 1f));
            _attachments.Add(data);
            return data;
        }

        // --- helpers --------------------------------------------------------------------------------

        int Intern(string attachmentName)
        {
            int i = _names.IndexOf(attachmentName);
            if (i >= 0) return i;
            _names.Add(attachmentName);
            return _names.Count - 1;
        }

        /// <summary>
        /// One skin defining the pair is enough, and it need not be the default skin.
        /// </summary>
        void CheckDefined(int nameIndex, int slot, string where)
        {
            if (!_defined.Contains((slot, nameIndex)))
                throw Fault($"{where} shows attachment '{_names[nameIndex]}', which no skin defines for slot '{_slots[slot].Name}'");
        }

        int SlotIndex(string slotName, string where)
        {
            int i = _slots.FindIndex(x => x.Name == slotName);
            if (i < 0) throw Fault($"{where} names unknown slot '{slotName}'");
            return i;
        }

        static void Expect(JsonElement e, JsonValueKind kind, string where)
        {
            if (e.ValueKind != kind) throw Fault($"{where} should be an {kind.ToString().ToLowerInvariant()}, not {e.ValueKind.ToString().ToLowerInvariant()}");
        }

        /// <summary>
        /// Refusing unknown names keeps a misspelling such as "rotaton" from quietly becoming the
        /// default 0. The match is case-sensitive.
        /// </summary>
        static void CheckFields(JsonElement e, string[] allowed, string where)
        {
            foreach (var p in e.EnumerateObject())
                if (Array.IndexOf(allowed, p.Name) < 0) throw Fault($"{where} has unknown field '{p.Name}'");
        }

        /// <summary>
        /// Only absence fails here; a field set to null is returned, and its kind is left to the
        /// caller to check.
        /// </summary>
        static JsonElement Required(JsonElement e, string field, string where) =>
            e.TryGetProperty(field, out var v) ? v : throw Fault($"{where} lacks '{field}'");

        static string Text(JsonElement e, string field, string where)
        {
            var v = Required(e, field, where);
            if (v.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(v.GetString()))
                throw Fault($"{where}: '{field}' should be a non-empty string");
            return v.GetString()!;
        }

        /// <summary>
        /// The fallback covers an absent field only, so an explicit null is a fault. A null
        /// fallback makes the field required.
        /// </summary>
        static float Number(JsonElement e, string field, string where, float? fallback)
        {
            if (!e.TryGetProperty(field, out var v))
                return fallback ?? throw Fault($"{where} lacks '{field}'");
            // The kind is tested first because TryGetSingle throws on anything but a number.
            // IsFinite catches literals too large for a float, which can parse as infinity.
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetSingle(out float f) || !float.IsFinite(f))
                throw Fault($"{where}: '{field}' should be a finite number, not {v.GetRawText()}");
            return f;
        }

        static Color ParseColor(JsonElement e, string where)
        {
            string? hex = e.ValueKind == JsonValueKind.String ? e.GetString() : null;
            // The length is tested separately since TryParse would also accept shorter hex such as
            // "FFF". AllowHexSpecifier takes no sign, spaces or 0x prefix.
            if (hex is null || (hex.Length != 6 && hex.Length != 8) ||
                !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
                throw Fault($"{where}: colour {e.GetRawText()} should be hex RRGGBB or RRGGBBAA");
            // Six digits get full alpha: FF8000 becomes FF8000FF, which splits into 255, 128, 0
            // and alpha 1. With eight digits, a final 80 gives alpha 128/255, about 0.5.
            if (hex.Length == 6) v = v << 8 | 0xFF;
            return Color.FromBytes((int)(v >> 24), (int)(v >> 16 & 0xFF), (int)(v >> 8 & 0xFF), (v & 0xFF) / 255f);
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write throw inside ?? and
        /// ?: expressions.
        /// </summary>
        static RigFormatException Fault(string reason) => new(reason);
    }
}
