/*
 * Turns catalog templates whose path matches a filter into sheets, one for each folder. CellsOf
 * builds each model once in a temporary world to measure it, and the cells build it anew when they
 * are staged.
 */
using System.Text.RegularExpressions;
using Griddle.Content;

namespace Griddle.Dev.Gallery;

/// <summary>The models of one folder of the catalog, each from three-quarters and from the front.</summary>
sealed class TemplateSheet(string folder, string[] paths) : Sheet
{
    public override string Name => $"models/{folder}";

    /// <summary>
    /// One or two models get large square cells; more fall back to the usual size.
    /// </summary>
    public override (int Width, int Height) CellSize => paths.Length <= 2 ? (800, 800) : base.CellSize;

    /// <summary>
    /// Groups by everything before the last slash: "a/b/c" goes to "a/b", and a path without a
    /// slash to "Templates".
    /// </summary>
    public static IEnumerable<Sheet> Matching(Regex filter) => GameContent.Catalog.Paths<Template>()
        .Where(path => filter.IsMatch(path))
        .GroupBy(path => path.Contains('/') ? path[..path.LastIndexOf('/')] : "Templates")
        .Select(group => new TemplateSheet(group.Key, [.. group]));

    public override IEnumerable<Cell> Cells() => paths.SelectMany(CellsOf);

    static Cell[] CellsOf(string path)
    {
        using var world = new World(catalog: GameContent.Catalog);
        string name = path[(path.LastIndexOf('/') + 1)..];
        try
        {
            var meshes = Studio.Prop(path).GetAllInChildren<MeshView>().FindAll(shown => shown.IsRunning);
            // A template with no running mesh has nothing to frame, so it gets no cells.
            if (meshes.Count == 0)
                return [];
            var size = meshes.Select(shown => shown.WorldBounds).Aggregate((all, next) => all.Including(next)).Size;
            int triangles = meshes.Sum(shown => shown.Mesh.TriangleCount);
            string facts = FormattableString.Invariant(
                $"{size.X:0.00} × {size.Y:0.00} × {size.Z:0.00} m, {triangles} tris, {meshes.Count} draws");
            return [Shown(name, View.ThreeQuarter), Shown(facts, View.Front)];
        }
        catch (Exception exception)
        {
            // The failure is kept for the cell's staging, so one broken template does not stop the
            // others from being listed.
            return [new Cell(name, () => throw new InvalidOperationException(exception.Message, exception))];
        }

        Cell Shown(string label, View view) => new(label, () => Studio.Frame(Studio.Prop(path), view));
    }
}
