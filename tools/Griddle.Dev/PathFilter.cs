using System.Text.RegularExpressions;

namespace Griddle.Dev;

/// <summary>The regular expression that a tool is given to pick paths by, ignoring case.</summary>
static class PathFilter
{
    /// <summary>Null, with the reason on standard error, when the pattern is not a regular expression.</summary>
    public static Regex? Parse(string pattern)
    {
        try
        {
            return new Regex(pattern, RegexOptions.IgnoreCase);
        }
        catch (RegexParseException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return null;
        }
    }
}
