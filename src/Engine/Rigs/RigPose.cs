using System.Numerics;

namespace Vorlix.Engine;

/// <summary>Local values of every bone and the state of every slot: what animations write and mixes blend.</summary>
internal sealed class RigPose
{
    public readonly float[] Rotation, X, Y, ScaleX, ScaleY;
    public readonly int[] Attachment;
    public readonly Color[] Color;

    public RigPose(RigData data)
    {
        int b = data.Bones.Length, s = data.Slots.Length;
        Rotation = new float[b]; X = new float[b]; Y = new float[b]; ScaleX = new float[b]; ScaleY = new float[b];
        Attachment = new int[s];
        Color = new Color[s];
    }

    public void SetToSetup(RigData data, Color[] slotColors)
    {
        var bones = data.Bones;
        for (int i = 0; i < bones.Length; i++)
        {
            var b = bones[i];
            Rotation[i] = b.Rotation; X[i] = b.X; Y[i] = b.Y; ScaleX[i] = b.ScaleX; ScaleY[i] = b.ScaleY;
        }
        var slots = data.Slots;
        for (int i = 0; i < slots.Length; i++) Attachment[i] = slots[i].Attachment;
        Array.Copy(slotColors, Color, slotColors.Length);
    }

    public void CopyFrom(RigPose o)
    {
        Array.Copy(o.Rotation, Rotation, Rotation.Length);
        Array.Copy(o.X, X, X.Length);
        Array.Copy(o.Y, Y, Y.Length);
        Array.Copy(o.ScaleX, ScaleX, ScaleX.Length);
        Array.Copy(o.ScaleY, ScaleY, ScaleY.Length);
        Array.Copy(o.Attachment, Attachment, Attachment.Length);
        Array.Copy(o.Color, Color, Color.Length);
    }

    /// <summary>
    /// Writes the animation at <paramref name="time"/> over this pose, for the timelines it keys. Keys are relative
    /// to the setup pose: rotate and translate add to it, scale multiplies it.
    /// </summary>
    public void Apply(RigData data, AnimationData anim, float time)
    {
        foreach (var t in anim.Bones)
        {
            var setup = data.Bones[t.Bone];
            switch (t.Property)
            {
                case BoneProperty.Rotate:
                    Rotation[t.Bone] = setup.Rotation + t.Sample(time, 0);
                    break;
                case BoneProperty.Translate:
                    X[t.Bone] = setup.X + t.Sample(time, 0);
                    Y[t.Bone] = setup.Y + t.Sample(time, 1);
                    break;
                case BoneProperty.Scale:
                    ScaleX[t.Bone] = setup.ScaleX * t.Sample(time, 0);
                    ScaleY[t.Bone] = setup.ScaleY * t.Sample(time, 1);
                    break;
            }
        }
        ApplySlots(anim, time);
    }

    /// <summary>Adds the animation at <paramref name="time"/> on top of this pose, as a gauge does.</summary>
    public void ApplyAdditive(AnimationData anim, float time)
    {
        foreach (var t in anim.Bones)
        {
            switch (t.Property)
            {
                case BoneProperty.Rotate:
                    Rotation[t.Bone] += t.Sample(time, 0);
                    break;
                case BoneProperty.Translate:
                    X[t.Bone] += t.Sample(time, 0);
                    Y[t.Bone] += t.Sample(time, 1);
                    break;
                case BoneProperty.Scale:
                    ScaleX[t.Bone] *= t.Sample(time, 0);
                    ScaleY[t.Bone] *= t.Sample(time, 1);
                    break;
            }
        }
        ApplySlots(anim, time);
    }

    void ApplySlots(AnimationData anim, float time)
    {
        foreach (var t in anim.Slots)
        {
            if (t.Property == SlotProperty.Attachment)
            {
                Attachment[t.Slot] = t.AttachmentAt(time);
                continue;
            }
            Color[t.Slot] = new Color(t.Sample(time, 0), t.Sample(time, 1), t.Sample(time, 2), t.Sample(time, 3));
        }
    }

    /// <summary>
    /// Crossfades from <paramref name="from"/> to this pose by <paramref name="alpha"/> (0 all from, 1 all this).
    /// Rotations take the short way round; attachments switch to this pose's at once.
    /// </summary>
    public void BlendFrom(RigPose from, float alpha)
    {
        for (int i = 0; i < Rotation.Length; i++)
        {
            Rotation[i] = from.Rotation[i] + MathUtil.DeltaAngle(from.Rotation[i], Rotation[i]) * alpha;
            X[i] = MathUtil.Lerp(from.X[i], X[i], alpha);
            Y[i] = MathUtil.Lerp(from.Y[i], Y[i], alpha);
            ScaleX[i] = MathUtil.Lerp(from.ScaleX[i], ScaleX[i], alpha);
            ScaleY[i] = MathUtil.Lerp(from.ScaleY[i], ScaleY[i], alpha);
        }
        for (int i = 0; i < Color.Length; i++) Color[i] = Engine.Color.Lerp(from.Color[i], Color[i], alpha);
    }

    /// <summary>Each bone's transform into rig space, parents first.</summary>
    public void ComputeWorld(RigData data, Matrix3x2[] world)
    {
        var bones = data.Bones;
        for (int i = 0; i < bones.Length; i++)
        {
            var local = Matrix3x2.CreateScale(ScaleX[i], ScaleY[i]) *
                        Matrix3x2.CreateRotation(Rotation[i] * MathUtil.Deg2Rad) *
                        Matrix3x2.CreateTranslation(X[i], Y[i]);
            int parent = bones[i].Parent;
            world[i] = parent < 0 ? local : local * world[parent];
        }
    }
}
