/*
 * Runs the packer from the command line and exits with 0 on success, 1 after table errors or 2 for
 * wrong arguments.
 */
namespace Griddle.TablePacker;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var sourceFolder, var packedFolder])
        {
            Console.Error.WriteLine("usage: Griddle.TablePacker SOURCE_FOLDER PACKED_FOLDER");
            return 2;
        }

        var errors = Packer.PackAll(sourceFolder, packedFolder);
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }
}
