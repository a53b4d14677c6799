using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

// Where the steaks and the cut pieces lie on a plate: at most four pieces' worth, each cut at most once.
public partial class Trigger_Dish
{
    const int PlateSteakPieces = 4;
    const float BigSteakScale = 1.9f, BigPlateScale = 1.2f, ThreePieceShare = .33f;

    static readonly Vector3 WholeSteakPos = new(-.0052f, .013f, .0073f);

    /// <summary>Where a steak lies when placed, by its slot.</summary>
    public readonly Vector3[] steakPosInDish =
        [new(-.0639f, .0142f, .0053f), new(-.0232f, .012f, .0103f), new(.0264f, .0136f, .0096f), new(.078f, .012f, .0041f)];

    /// <summary>Where a piece that the knife cut on the plate lies, by its slot.</summary>
    public readonly Vector3[] steakPosInDish2 =
        [new(-.0187f, .0225f, .0039f), new(.0002f, .012f, .0096f), new(.0131f, .0136f, .01f), new(.0225f, .0217f, .0058f)];

    public List<AISteak> DishSteaks = [];

    /// <summary>The plate is full of steak: no new one is placed until it is recycled.</summary>
    public bool RefuseNewSteak;

    public void Init_Steak() => (DishSteaks, RefuseNewSteak) = ([], false);

    /// <summary>The piece that the knife cut off a steak on the plate stays on it.</summary>
    public void AddCutSteak(Collider other)
    {
        if (other.Owner.Tag != Tags.Ingredient || _abdoned.Contains(other.Owner.Name) || ItemOf(other) is not { } piece)
            return;
        MDishGrabbable?.AddFood(piece);
        piece.Owner.SetParent(Owner);
        RefreshSteakPos(piece, true);
    }

    public void RefreshSteakPos(DistanceGrabbable item, bool addedByKnife)
    {
        Settle(item);
        if (item.Owner.Get<AISteak>() is not { } steak)
            return;

        var pieces = item.Owner.Find(ItemPaths.SteakPieces);
        int last = pieces?.Children.Select((piece, index) => (piece, index)).LastOrDefault(entry => entry.piece.IsActive).index ?? 0;
        int slot = PlateSteakPieces - 1 - last;
        int left = steak.GetShowNum();
        if ((Owner.Children.Count > PlateSteakPieces || !addedByKnife) && left + DishSteaks.Count > PlateSteakPieces)
            RefuseNewSteak = true;
        if (!addedByKnife && DishSteaks.Any(other => other.steakType == steak.steakType))
            RefuseNewSteak = true;

        if (!RefuseNewSteak)
        {
            DishSteaks.Add(steak);
            var spots = addedByKnife ? steakPosInDish2 : steakPosInDish;
            item.Owner.LocalPosition = steak.steakType switch
            {
                SteakType.steak34 => (spots[0] + spots[1]) / 2,
                SteakType.steak234 => (spots[0] + spots[1] + spots[2]) * ThreePieceShare,
                SteakType.steak1234 => WholeSteakPos,
                _ => spots[slot],
            };
            item.Owner.LocalRotation = Quaternion.FromAngles(0, 180, 0);
        }

        CentreSeasoning(item.Owner);
        if (item.Owner.LocalScale.X > BigSteakScale && Owner.Parent is { } plate)
            plate.LocalScale = StartScale * BigPlateScale;
        item.IsEnabled = false;
    }

    /// <summary>Each seasoning model sits straight over the piece whose number it carries.</summary>
    static void CentreSeasoning(SceneObject steak)
    {
        foreach (var model in steak.Find(ItemPaths.SeasoningStock)?.Branch().Where(part => part.Get<MeshView>() != null).ToArray() ?? [])
        {
            if (AISteak.PieceDigit(model.Name) is not int digit || steak.Find(ItemPaths.SteakPiece(digit)) is not { } piece)
                continue;
            var parent = model.Parent;
            model.SetParent(piece);
            model.LocalPosition = model.LocalPosition with { X = 0 };
            model.SetParent(parent);
        }
    }
}
