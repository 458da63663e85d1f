namespace Vorlix.Engine;

public enum BoneProperty { Rotate, Translate, Scale }

public enum SlotProperty { Attachment, Color }

/// <summary>
/// Keys of one property: sorted times, <see cref="Stride"/> values per key, and the curve from each key to the
/// next. Before the first key the first value holds, after the last the last.
/// </summary>
public abstract class Timeline(float[] times, float[] values, RigCurve[] curves, int stride)
{
    public float[] Times { get; } = times;
    public float[] Values { get; } = values;
    public RigCurve[] Curves { get; } = curves;
    public int Stride { get; } = stride;

    /// <summary>Finds the keys around <paramref name="time"/>: the first index and the eased fraction to the next.</summary>
    public (int Key, float Fraction) Locate(float time)
    {
        var times = Times;
        if (time <= times[0]) return (0, 0f);
        int last = times.Length - 1;
        if (time >= times[last]) return (last, 0f);
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        float t = (time - times[lo]) / (times[hi] - times[lo]);
        return (lo, RigCurves.Apply(Curves[lo], t));
    }

    /// <summary>Value number <paramref name="channel"/> at <paramref name="time"/>.</summary>
    public float Sample(float time, int channel)
    {
        var (key, f) = Locate(time);
        float a = Values[key * Stride + channel];
        if (f == 0f || key + 1 >= Times.Length) return a;
        return a + (Values[(key + 1) * Stride + channel] - a) * f;
    }
}

/// <summary>Rotate (one value), translate or scale (x, y) keys of one bone.</summary>
public sealed class BoneTimeline(int bone, BoneProperty property, float[] times, float[] values, RigCurve[] curves)
    : Timeline(times, values, curves, property == BoneProperty.Rotate ? 1 : 2)
{
    public int Bone { get; } = bone;
    public BoneProperty Property { get; } = property;
}

/// <summary>
/// Attachment keys (one value: the attachment name index, -1 for none; always stepped) or colour keys (r, g, b, a)
/// of one slot.
/// </summary>
public sealed class SlotTimeline(int slot, SlotProperty property, float[] times, float[] values, RigCurve[] curves)
    : Timeline(times, values, curves, property == SlotProperty.Attachment ? 1 : 4)
{
    public int Slot { get; } = slot;
    public SlotProperty Property { get; } = property;

    public int AttachmentAt(float time) => (int)Values[Locate(time).Key];
}
