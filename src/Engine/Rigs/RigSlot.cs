namespace Vorlix.Engine;

/// <summary>A named slot of a <see cref="Rig"/>: its tint and whether it shows something.</summary>
public sealed class RigSlot
{
    readonly Rig _rig;

    internal RigSlot(Rig rig, int index, string name)
    {
        _rig = rig;
        Index = index;
        Name = name;
    }

    public string Name { get; }
    internal int Index { get; }

    /// <summary>
    /// The slot's own colour, in place of the one in the rig file. Colour keys of a playing animation win while
    /// they play.
    /// </summary>
    public Color Color
    {
        get => _rig.SlotBaseColor(Index);
        set => _rig.SetSlotBaseColor(Index, value);
    }

    /// <summary>Whether the slot draws an attachment in the current pose and skin.</summary>
    public bool HasAttachment => _rig.SlotAttachment(Index) is not null;
}
