namespace Vorlix.Game;

public static partial class Defs
{
    /// <summary>The comic words shown next to the hero.</summary>
    public enum ONOMATOPEIA_TYPE
    {
        CLANK = 0,
        OUCH = 1,
        BOOM = 2,
        TZZZZ = 3,
        SMASH = 4,
        TUP = 5,
        PLOF = 6,
        YUM = 7,
    }
}
