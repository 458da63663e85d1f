using System.Globalization;

namespace Vorlix.Game;

/// <summary>The number format of every coin total, price, target and record on screen.</summary>
public static partial class Defs
{
    // Points between thousands whatever the device's culture, so a price reads the same everywhere.
    static readonly NumberFormatInfo DISPLAY_NUMBER_FORMAT = new()
    {
        NumberGroupSeparator = ".",
        NumberDecimalSeparator = ",",
        NumberGroupSizes = [3],
        NegativeSign = "-",
    };

    /// <summary>An integer with "." between groups of three digits: 1234567 reads "1.234.567", 0 reads "0".</summary>
    public static string ProcessIntValue(int _iValue)
    {
        string sValue = _iValue.ToString("#,##", DISPLAY_NUMBER_FORMAT);
        return sValue.Length == 0 ? "0" : sValue;
    }
}
