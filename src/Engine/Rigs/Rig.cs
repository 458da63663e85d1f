using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// Shows a skeleton from the content: bones posed by animations on numbered tracks, slots drawn in order with the
/// attachments of the current skin, and gauges on top. Missing animation, skin, bone, slot and gauge names are
/// logged once and ignored, so play goes on.
/// </summary>
public sealed partial class Rig : Renderer, IAnimated
{
    public const float DefaultMixSeconds = 0.1f;

    string _rigName = "";
    RigData? _data;
    SkinData? _skin;
    RigPose _pose = null!, _lower = null!, _from = null!;
    Matrix3x2[] _world = [];
    Color[] _slotColors = [];
    SpriteDef?[] _sprites = [];
    bool[] _spriteLooked = [];
    RigBone?[] _bones = [];
    RigSlot?[] _slots = [];
    readonly List<RigGauge> _gauges = [];

    /// <summary>The rig asset to show, by its manifest name. Setting it reads the rig and shows its setup pose.</summary>
    public string RigName
    {
        get => _rigName;
        set
        {
            _rigName = value;
            Load(RigData.Load(value));
        }
    }

    public RigData? Data => _data;
    /// <summary>The current skin's name; null when only the default skin shows.</summary>
    public string? Skin => _skin?.Name;

    /// <summary>Speed of every track of this rig; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Crossfade given to each animation that replaces another on its track.</summary>
    public float DefaultMix { get; set; } = DefaultMixSeconds;

    void Load(RigData? data)
    {
        _data = data;
        _skin = null;
        _tracks.Clear();
        _gauges.Clear();
        if (data is null) return;
        _pose = new RigPose(data);
        _lower = new RigPose(data);
        _from = new RigPose(data);
        _world = new Matrix3x2[data.Bones.Length];
        _slotColors = data.Slots.Select(s => s.Color).ToArray();
        _sprites = new SpriteDef?[data.Attachments.Length];
        _spriteLooked = new bool[data.Attachments.Length];
        _bones = new RigBone?[data.Bones.Length];
        _slots = new RigSlot?[data.Slots.Length];
        UpdatePose();
    }

    // --- skins ------------------------------------------------------------------------------------------

    /// <summary>Shows the named skin over the default one. An unknown name is logged and the skin stays.</summary>
    public void SetSkin(string name)
    {
        if (_data is null) return;
        if (_data.Skins.TryGetValue(name, out var skin)) _skin = skin;
        else ContentStore.Missing("skin", $"{_data.Name}/{name}");
    }

    internal AttachmentData? SlotAttachment(int slot)
    {
        int name = _pose.Attachment[slot];
        if (name < 0) return null;
        if (_skin is not null && _skin.TryGet(slot, name, out var a)) return a;
        return _data!.DefaultSkin is { } d && d.TryGet(slot, name, out a) ? a : null;
    }

    // --- bones, slots, gauges ---------------------------------------------------------------------------

    /// <summary>The named bone; null (logged once) when the rig has none of that name.</summary>
    public RigBone? FindBone(string name)
    {
        if (_data is null) return null;
        int i = _data.FindBone(name);
        if (i < 0) { ContentStore.Missing("bone", $"{_data.Name}/{name}"); return null; }
        return _bones[i] ??= new RigBone(this, i, name);
    }

    /// <summary>The named slot; null (logged once) when the rig has none of that name.</summary>
    public RigSlot? FindSlot(string name)
    {
        if (_data is null) return null;
        int i = _data.FindSlot(name);
        if (i < 0) { ContentStore.Missing("slot", $"{_data.Name}/{name}"); return null; }
        return _slots[i] ??= new RigSlot(this, i, name);
    }

    /// <summary>The gauge driven by the named fill animation; null (logged once) when there is no such animation.</summary>
    public RigGauge? FindGauge(string animation)
    {
        foreach (var g in _gauges)
            if (g.Animation == animation) return g;
        var data = FindAnimation(animation);
        if (data is null) return null;
        var gauge = new RigGauge(data);
        _gauges.Add(gauge);
        return gauge;
    }

    AnimationData? FindAnimation(string name)
    {
        if (_data is null) return null;
        if (_data.Animations.TryGetValue(name, out var a)) return a;
        ContentStore.Missing("animation", $"{_data.Name}/{name}");
        return null;
    }

    internal Matrix3x2 BoneMatrix(int bone) => _world[bone];
    internal Color SlotBaseColor(int slot) => _slotColors[slot];
    internal void SetSlotBaseColor(int slot, Color color) => _slotColors[slot] = color;

    // --- pose -------------------------------------------------------------------------------------------

    void IAnimated.Animate(float dt)
    {
        if (_data is null) return;
        AdvanceTracks(dt * Math.Max(0f, TimeScale));
        RaiseCompletions();
        UpdatePose();
    }

    /// <summary>Setup pose, then each track over the ones below it, then the gauges on top.</summary>
    void UpdatePose()
    {
        var data = _data!;
        _pose.SetToSetup(data, _slotColors);
        foreach (var track in _tracks) ApplyTrack(data, track);
        foreach (var g in _gauges)
            if (g.IsSet) _pose.ApplyAdditive(g.Data, g.PoseTime);
        _pose.ComputeWorld(data, _world);
    }

    void ApplyTrack(RigData data, Track track)
    {
        var current = track.Current;
        bool playing = current is not null && current.Time >= 0f;
        if (track.From is { } from && track.MixAlpha < 1f)
        {
            _lower.CopyFrom(_pose);
            _pose.Apply(data, from.Data, from.PoseTime);
            _from.CopyFrom(_pose);
            _pose.CopyFrom(_lower);
            if (playing) _pose.Apply(data, current!.Data, current.PoseTime);
            _pose.BlendFrom(_from, track.MixAlpha);
            return;
        }
        if (playing) _pose.Apply(data, current!.Data, current.PoseTime);
    }
}
