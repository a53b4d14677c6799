using System.Globalization;

namespace Griddle.Game.Framework.Core.Utilities;

// Numbers, versions and colours as text.
public static partial class UtilTools
{
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>A text that is all but certain to be unique: the time, sixteen random characters and a random number.</summary>
    public static string GetRandom() => $"{DateUtil.GetTimeStampMS()}{RandomText("0123456789" + Letters, 16)}{Rng.Range(0, 10_000)}";

    public static string GetRandom(int length) => RandomText(Letters, length);

    /// <summary>Seconds as "mm:ss".</summary>
    public static string Second2Str(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    /// <summary>Shortens a large number to "123K" or "4M", with a "+" when something was cut off.</summary>
    public static string NumFormat(long number)
    {
        if (number < 100_000)
            return number.ToString(CultureInfo.InvariantCulture);

        var (unit, suffix) = number < 1_000_000 ? (1_000, "K") : (1_000_000, "M");
        return $"{number / unit}{suffix}{(number % unit == 0 ? "" : "+")}";
    }

    /// <summary>One decimal when that is exact, else two.</summary>
    public static string FloatFormat(float value) =>
        value.ToString(value % 1 * 10 % 1 == 0 ? "0.0" : "0.00", CultureInfo.InvariantCulture);

    public static double Str2DoubleParse(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Clear when the text is not a colour.</summary>
    public static Color HexRGB2Color(string text) => Color.TryParse(text, out var color) ? color : Color.Clear;

    /// <summary>-1, 0 or 1 as the first dotted version is older than, equal to or newer than the second.</summary>
    /// <exception cref="FormatException">A piece is not a whole number.</exception>
    public static int VersionCompare(string first, string second)
    {
        string[] ours = first.Split('.'), theirs = second.Split('.');
        for (int i = 0; i < Math.Max(ours.Length, theirs.Length); i++)
        {
            int order = Piece(ours, i).CompareTo(Piece(theirs, i));
            if (order != 0)
                return order;
        }

        return 0;

        static int Piece(string[] version, int index) => index < version.Length ? version[index].ToInt() : 0;
    }

    static string RandomText(string alphabet, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[Rng.Range(0, alphabet.Length)]));
}
