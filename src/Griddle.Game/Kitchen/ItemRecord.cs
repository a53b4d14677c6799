using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Player;

namespace Griddle.Game.Kitchen;

/// <summary>Which item this is: its object and grab component, and what its row of the ingredient table says about it.</summary>
public sealed class ItemRecord
{
    public SceneObject Object { get; set; } = null!;

    public DistanceGrabbable Grabbable { get; set; } = null!;

    /// <summary>The id of the row that the item was made from.</summary>
    public int Id { get; private set; }

    /// <summary>The row; a big variant's row once the item is big.</summary>
    public Ingredients? Row { get; set; }

    public GrabbableType Kind { get; private set; }

    /// <summary>The row's name as an id, or none when it names no item.</summary>
    public IngredientName Name { get; set; }

    /// <summary>The row's name as written.</summary>
    public string NameText { get; private set; } = "";

    /// <summary>What the item sells for: its dish's price once the dish is known.</summary>
    public float Price { get; set; }

    /// <summary>What a respawn charges.</summary>
    public float Cost { get; private set; }

    /// <summary>The score of each doneness stage: raw, cooked, charred, ruined.</summary>
    public int[] Foodness { get; set; } = [];

    /// <summary>The dishes that the item may go into.</summary>
    public List<int> Usages { get; private set; } = [];

    public bool CanThrow { get; private set; }

    public bool CanBlock { get; private set; }

    public bool CanPick { get; private set; }

    /// <summary>The item goes home when it is left lying.</summary>
    public bool GoesHome { get; private set; }

    /// <summary>Seconds left lying before the item blinks, and before it goes home.</summary>
    public float BlinkAfter { get; private set; }

    public float HomeAfter { get; private set; }

    /// <summary>A fresh one replaces the item at its home when it is taken.</summary>
    public bool Respawns { get; private set; }

    /// <summary>Rubbish: the grenade, dirty dishes, leftovers, bottles, bags and the trash can.</summary>
    public bool IsRubbish => Id is >= 4015 and <= 4032;

    public void Bind(DistanceGrabbable grabbable, int id) => (Grabbable, Object, Id) = (grabbable, grabbable.Owner, id);

    /// <summary>Fills the record from its row; false, with the row's values left as they were, when the table has no row.</summary>
    public bool Read()
    {
        if (IngredientsReader.Lookup(Id) is not { } row)
        {
            Log.Error("Error: no ingredient row " + Id + " for " + Object.Name);
            return false;
        }

        Row = row;
        Kind = Enum.TryParse(row.Type, out GrabbableType kind) ? kind : default;
        Price = Cost = row.Cost;
        Usages = [.. Numbers(row.usage)];
        Foodness = Numbers(row.Foodness);
        (CanThrow, CanBlock, CanPick) = (row.canbe_throw == 1, row.canbe_block == 1, row.canbe_pick == 1);
        ReadReturnTimes(row.canbe_back);
        NameText = row.name;
        Name = Enum.TryParse(row.name, out IngredientName parsed) && Enum.IsDefined(parsed) ? parsed : default;
        Respawns = row.canbe_create == 1;
        return true;
    }

    void ReadReturnTimes(string text)
    {
        float[] numbers = [.. text.Split(',').Select(entry => float.Parse(entry, CultureInfo.InvariantCulture))];
        GoesHome = numbers[0] == 1;
        if (numbers.Length == 3)
            (BlinkAfter, HomeAfter) = (numbers[1], numbers[2]);
        else if (numbers.Length == 2)
            (BlinkAfter, HomeAfter) = (0, numbers[1]);
    }

    /// <summary>A list of integers as the table writes one, split at "," or ";".</summary>
    public static int[] Numbers(string list) =>
        [.. list.Split(',', ';').Select(entry => int.Parse(entry, CultureInfo.InvariantCulture))];
}
