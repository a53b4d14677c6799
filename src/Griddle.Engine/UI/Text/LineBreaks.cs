namespace Griddle.Engine.UI;

/// <summary>
/// Where a line may end: after spaces and hyphens, and almost anywhere in Chinese and Japanese, but never before closing
/// punctuation, a small kana or a prolonged sound mark, nor after an opening bracket; and only for want of a better place
/// inside a katakana word, between such a word and the particle after it, or before a paragraph's last character.
/// </summary>
static class LineBreaks
{
    const string NeverStartsALine =
        "、。，．！？：；）］｝〕〉》」』】〙〗〟’”»›…‥ー～〜々〃〻ゝゞヽヾ゛゜・゠‐–—％‰°′″℃" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        "｡｣､･ｧｨｩｪｫｬｭｮｯｰ" +
        ",.!?:;)]}%";
    const string NeverEndsALine = "（［｛〔〈《「『【〘〖〝‘“«‹｢([{¿¡";

    public static bool IsIdeographic(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsAmong(NeverStartsALine, after) || IsAmong(NeverEndsALine, before)) return false;
        return before == ' ' || (before == '-' && after is < '0' or > '9') || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// A break that splits a katakana word, such as a name or a borrowed word, is taken only when the line has no other.
    /// </summary>
    public static bool SplitsAWord(int before, int after) => IsKatakana(before) && IsKatakana(after);

    /// <summary>
    /// Hiragana after a katakana word is mostly its particle or ending, which reads as part of it: "デイジー|よ" parts a
    /// name from its "よ".
    /// </summary>
    public static bool PartsAParticle(int before, int after) => IsKatakana(before) && IsHiragana(after);

    /// <summary>A character that leads a line's count of its own: marks that never start a line ride with the one before.</summary>
    public static bool CountsAlone(int character) => character is not (' ' or '\n') && !IsAmong(NeverStartsALine, character);

    static bool IsKatakana(int character) => character is >= 0x30A1 and <= 0x30FA or 0x30FC or >= 0xFF66 and <= 0xFF9F;

    static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x3096 or 0x309D or 0x309E;

    static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
