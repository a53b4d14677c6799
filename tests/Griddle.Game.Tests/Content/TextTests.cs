/*
 * Checks the language packs as a table and against the code that uses them. All tests read the
 * same Entries, rows whose first cell is the key and whose cell i + 1 is the text in language i of
 * LanguagePacks.Languages. The tests look in turn at the table's form, the keys named in compiled
 * code, punctuation, and lessons that quote a button. Most gather their faults into a list and
 * assert once at the end, so a single run shows them together.
 */
using System.Text.RegularExpressions;
using Griddle.Content.Settings;
using Griddle.Game.Startup;

namespace Griddle.Game.Tests.Content;

public sealed class TextTests
{
    static readonly List<string[]> Entries = [.. LanguagePacks.Entries()];

    [Fact]
    public void Every_key_has_one_text_in_every_language_with_the_same_placeholders()
    {
        // The header must equal a whole line, with the languages in the order of
        // LanguagePacks.Languages, because texts are found by position.
        string header = "key," + string.Join(',', LanguagePacks.Languages);
        List<string> faults =
        [
            .. ContentFiles.List("text").Where(file => !ContentFiles.ReadText(file)!.Split('\n').Contains(header))
                .Select(file => $"{file}: header"),
            .. Entries.CountBy(cells => cells[0]).Where(key => key.Value > 1).Select(key => $"{key.Key} is written twice"),
        ];
        foreach (string[] cells in Entries)
        {
            // An unquoted comma splits a text into one cell too many: with five languages a row
            // has six cells, and a seventh is reported.
            if (cells.Length > LanguagePacks.Languages.Count + 1)
                faults.Add($"{cells[0]} has a bare comma");
            foreach (var (column, language) in LanguagePacks.Languages.Index())
            {
                // A short row gives null and an empty cell gives "", and both count as missing.
                // Past this check the row has at least two cells, so reading cells[1], the first
                // language that the others are compared with, can't fail.
                if (cells.ElementAtOrDefault(column + 1) is not { Length: > 0 } text)
                    faults.Add($"{cells[0]} is missing from {language}");
                else if (!Placeholders(text).SetEquals(Placeholders(cells[1])))
                    faults.Add($"{cells[0]} has other placeholders in {language}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_key_that_the_code_names_exists()
    {
        // Only literals made up of ^ and word characters are held against these keys. An
        // interpolated string leaves just its fixed part in the assembly, so $"^guide_{n}" is seen
        // as "^guide_"; that is why the start of a family must pass.
        var keys = Entries.Select(cells => cells[0]).ToHashSet();

        // A literal that ends in "_", or that numbered keys follow, is the start of a family of keys.
        var missing = new[] { typeof(GameLaunch), typeof(LanguagePacks) }
            .SelectMany(type => StringLiterals.Of(type.Assembly))
            .Where(literal => Regex.IsMatch(literal, @"^\^\w+$"))
            .Where(key => !keys.Contains(key)
                && !(key.EndsWith('_') && keys.Any(known => known.StartsWith(key, StringComparison.Ordinal)))
                && !keys.Any(known => Regex.IsMatch(known, "^" + Regex.Escape(key) + @"\d+$")))
            .ToList();

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    /// <summary>Rules of each language's punctuation that a reader notices at once when they are broken.</summary>
    [Fact]
    public void Every_text_keeps_the_punctuation_of_its_language()
    {
        // Breaks returns true when the rule is broken, and an empty Language applies the rule to
        // all. In French "Non!" fails and "Non !" passes, as does "10:30", since a digit may stand
        // before the mark; "Quoi ?!" fails, because ! follows ? directly. The Spanish rule
        // compares counts, not positions.
        var rules = new (string Language, string Rule, Func<string, bool> Breaks)[]
        {
            ("", "an ellipsis is one character", text => text.Contains("...", StringComparison.Ordinal)),
            ("FR", "a space stands before ! ? ; and :", text => Regex.IsMatch(text, @"[^\s\d][!?;:]")),
            ("ES", "every ! and ? is opened by ¡ and ¿", text => text.Count(c => c == '¡') != text.Count(c => c == '!')
                || text.Count(c => c == '¿') != text.Count(c => c == '?')),
            ("JP", "marks after kana and kanji are full width", FollowsIdeographWithNarrowMark),
            ("SCN", "marks after hanzi are full width", FollowsIdeographWithNarrowMark),
        };
        // Tags go first, so that marks inside them aren't judged and "好<b>!</b>" is seen as "好!".
        // A missing text becomes "", which breaks none of the rules; the first test reports it
        // instead.
        var faults = (
            from cells in Entries
            from pair in LanguagePacks.Languages.Index()
            let text = Regex.Replace(cells.ElementAtOrDefault(pair.Index + 1) ?? "", "<[^>]*>", "")
            from rule in rules
            where (rule.Language == "" || rule.Language == pair.Item.ToString()) && rule.Breaks(text)
            select $"{cells[0]} in {pair.Item}: {rule.Rule}").ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A lesson that sends the player to a button calls it by the words that the button itself shows.</summary>
    [Theory]
    [InlineData("^strongguide_10314", "^uinewtopbar_earlyexit")]
    [InlineData("^strongguide_20304", "^uistore_upgrade")]
    public void A_lesson_names_a_button_as_the_button_reads(string lesson, string button)
    {
        // Single throws when a key is absent or written twice, so renaming either key fails the
        // test rather than skipping it.
        string[] said = Entries.Single(cells => cells[0] == lesson), label = Entries.Single(cells => cells[0] == button);
        var faults = LanguagePacks.Languages.Index()
            .Where(pair => !said[pair.Index + 1].Contains(label[pair.Index + 1], StringComparison.Ordinal))
            .Select(pair => $"{pair.Item}: \"{said[pair.Index + 1]}\" has no \"{label[pair.Index + 1]}\"");

        Assert.Empty(faults);
    }

    /// <summary>
    /// Only the character right before the mark decides: "好!" matches, while "OK!" and "3.5" don't.
    /// </summary>
    static bool FollowsIdeographWithNarrowMark(string text) => Regex.IsMatch(text, @"[\u3040-\u30FF\u4E00-\u9FFF][!?:;,.]");

    /// <summary>
    /// The closing brace is left out of the pattern, so "{0}" and "{0:F1}" both give "{0". As a
    /// set, it lets a translation reorder or repeat its placeholders.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
}
