using System.Globalization;
using System.Text.RegularExpressions;

namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>Helpers that turn numbers into what labels show, and texts into numbers.</summary>
public static partial class PublicFunction
{
    /// <summary>In the digit sheet, the sign that stands before a damage number.</summary>
    const int MinusSprite = 10;

    public static string PaintColor(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    public static void ChangeFontOutlineColor(Label label, string color, float width) =>
        (label.OutlineColor, label.OutlineWidth) = (TranslateColor(color), width);

    /// <summary>White, with an error, when the text is not a colour.</summary>
    public static Color TranslateColor(string text)
    {
        if (Color.TryParse(text, out var color))
            return color;

        Log.Error("Error:Check the color format of " + text);
        return Color.White;
    }

    /// <summary>The number at the end of a name; 0, with an error, when there is none.</summary>
    public static int GetIndexFromStr(string text)
    {
        var digits = text.AsSpan(text.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1);
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out int index))
            return index;

        Log.Error("Error:Check the string format of " + text);
        return 0;
    }

    /// <summary>Reads "(x, y, z)"; zero for anything else.</summary>
    public static Vector3 Str2Vector3(string? text)
    {
        var match = VectorText().Match(text ?? "");
        return Read(1, out float x) && Read(2, out float y) && Read(3, out float z) ? new Vector3(x, y, z) : Vector3.Zero;

        // The texts are written with a decimal point; read in a culture whose decimal sign is a comma, "1.5" would come out as 15.
        bool Read(int group, out float value) => float.TryParse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Seconds as a clock shows them: "00:45", "1:15", "1:02:05".</summary>
    public static string Float2TimeStr(float seconds)
    {
        int whole = (int)seconds;
        var (hours, minutes, rest) = (whole / 3600, whole % 3600 / 60, whole % 60);
        return hours != 0 ? $"{hours}:{minutes:00}:{rest:00}" : minutes != 0 ? $"{minutes}:{rest:00}" : $"00:{rest:00}";
    }

    /// <summary>The number, rounded and without its own sign, as tags of digit sprites.</summary>
    public static string Number2ArtText(float number, bool isAdd) => (isAdd ? "" : $"<sprite={MinusSprite}>")
        + string.Concat(MathF.Abs(number).ToString("0", CultureInfo.InvariantCulture).Select(digit => $"<sprite={digit}>"));

    public static string BigNumber2Str(double number) => number switch
    {
        >= 1e9 => string.Create(CultureInfo.InvariantCulture, $"{number / 1e9:F2}B"),
        >= 1e6 => string.Create(CultureInfo.InvariantCulture, $"{number / 1e6:F2}M"),
        >= 1e3 => string.Create(CultureInfo.InvariantCulture, $"{number / 1e3:F2}K"),
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    [GeneratedRegex(@"^\(([-+.\deE]+),\s*([-+.\deE]+),\s*([-+.\deE]+)\)$")]
    private static partial Regex VectorText();
}
