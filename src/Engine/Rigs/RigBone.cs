using System.Numerics;

namespace Vorlix.Engine;

/// <summary>A named bone of a <see cref="Rig"/>, as posed by its last animation step.</summary>
public sealed class RigBone
{
    readonly Rig _rig;

    internal RigBone(Rig rig, int index, string name)
    {
        _rig = rig;
        Index = index;
        Name = name;
    }

    public string Name { get; }
    internal int Index { get; }

    /// <summary>Where the bone's origin is in the world, through the rig's object transform.</summary>
    public Vector3 WorldPosition => Vector3.Transform(new Vector3(_rig.BoneMatrix(Index).Translation, 0f),
        _rig.Owner.WorldMatrix);

    /// <summary>Direction of the bone's x axis in the world, in degrees counter-clockwise from +x.</summary>
    public float WorldRotation
    {
        get
        {
            var m = _rig.BoneMatrix(Index);
            var axis = Vector3.TransformNormal(new Vector3(m.M11, m.M12, 0f), _rig.Owner.WorldMatrix);
            return MathF.Atan2(axis.Y, axis.X) * MathUtil.Rad2Deg;
        }
    }
}
