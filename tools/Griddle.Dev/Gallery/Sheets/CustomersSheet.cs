using Griddle.Content.Characters;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Every customer's body from three sides, and each person in a few of the outfits their randomiser deals.</summary>
sealed class CustomersSheet : Sheet
{
    const int OutfitsPerPerson = 3;

    /// <summary>Steps each slot to another option than the randomiser's first, so that the pictures differ.</summary>
    static void Dress(SceneObject model, int outfit)
    {
        var slots = model.Require<OutfitRandomiser>().Slots;
        for (int slot = 0; slot < slots.Count; slot++)
        {
            var options = slots[slot];
            int chosen = (outfit * (slot + 2) + slot) % options.Length;
            for (int option = 0; option < options.Length; option++)
                foreach (string part in options[option])
                    model.Child(part).IsActive = option == chosen;
        }
    }

    public override (int Width, int Height) CellSize => (300, 400);

    public override IEnumerable<Cell> Cells()
    {
        foreach (var (name, build) in CharacterShelf.Bodies)
        {
            yield return Cell.Of(name, build, View.ThreeQuarter);
            yield return Cell.Of(name + ", front", build, View.Front);
            yield return Cell.Of(name + ", side", build, View.Side);
            if (!name.StartsWith("QK")) continue;

            foreach (int outfit in Enumerable.Range(1, OutfitsPerPerson))
                yield return new($"{name}, outfit {outfit}", () =>
                {
                    var body = build();
                    Dress(body.Child(BodyPaths.Model), outfit);
                    Studio.Frame(Studio.Prop(body), View.ThreeQuarter);
                });
        }
    }
}
