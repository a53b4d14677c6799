using Griddle.Content.Characters;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Four moments of every clip that a customer plays, each on a different kind so that all of them are seen moving.</summary>
sealed class CustomerClipsSheet : Sheet
{
    public override (int Width, int Height) CellSize => (220, 260);

    public override IEnumerable<Cell> Cells()
    {
        var clips = CustomerGraph.Robber.Clips.Concat(CharacterShelf.Variants.Select(variant => variant.Clip)).Distinct().ToList();
        var bodies = CharacterShelf.Bodies;
        return clips.SelectMany((clip, i) => Cell.Frames(bodies[i % bodies.Length].Build, clip, view: View.ThreeQuarter));
    }
}
