/*
 * Reads the window size from the command line and checks its range while parsing, so a bad value
 * becomes a parse error that names the limits. Without the option the value is null, and
 * GameWindow picks a size to suit the display.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Griddle.Desktop.Hosting;

/// <summary>The command line's <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<(int Width, int Height)?>
{
    const int LargestSide = 8192;

    public SizeOption() : base("--size")
    {
        Description = "The window's size, such as 1280x720.";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Parse;
    }

    static (int, int)? Parse(ArgumentResult given)
    {
        var smallest = GameWindow.SmallestSize;
        // Exactly two parts must come out of the split: 1280x720 passes, while 1280 and 1x2x3
        // fail, as does 640x359 for its height.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width) && width >= smallest.Width && width <= LargestSide
            && int.TryParse(down, out int height) && height >= smallest.Height && height <= LargestSide)
            return (width, height);

        given.AddError($"--size takes a size from {smallest.Width}x{smallest.Height} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
