using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>Which of a steak's four pieces are left after the knife.</summary>
public sealed class AISteak : Component
{
    const float MinShift = 1e-10f;

    public bool[] Steaks = [true, true, true, true];

    /// <summary>The mean local x of the four pieces, taken once.</summary>
    public float _centerPosx;

    public SteakType steakType = SteakType.steak1234;

    SceneObject PieceRoot => Owner.Child(ItemPaths.SteakPieces);

    public void Init()
    {
        Steaks = [true, true, true, true];
        if (_centerPosx == 0)
            _centerPosx = PieceRoot.Children.Take(ItemPaths.SteakPieceCount).Average(piece => piece.LocalPosition.X);
    }

    public int GetShowNum() => Steaks.Count(left => left);

    /// <summary>Shows the pieces that are left, the cut lines between them and their seasoning, and fits the collider.</summary>
    public void Refresh()
    {
        steakType = GetShowNum() switch
        {
            1 => (SteakType)Array.IndexOf(Steaks, true),
            2 => SteakType.steak34,
            3 => SteakType.steak234,
            4 => SteakType.steak1234,
            _ => steakType,
        };
        var colliders = new List<BoxCollider>();
        for (int piece = 1; piece <= ItemPaths.SteakPieceCount; piece++)
        {
            var part = Owner.Find(ItemPaths.SteakPiece(piece));
            part?.IsActive = Steaks[piece - 1];
            if (Steaks[piece - 1] && part?.Get<BoxCollider>() is { } box)
                colliders.Add(box);
        }

        for (int cut = 0; cut < ItemPaths.SteakPieceCount - 1; cut++)
            Owner.Find(ItemPaths.SteakCut(cut))?.IsActive = Steaks[cut] && Steaks[cut + 1];
        foreach (var model in SeasoningModels())
            if (PieceDigit(model.Name) is int piece)
                model.IsActive = Steaks[piece - 1];
        if (colliders.Count > 0)
            AdjustBoxCollider2(colliders);
    }

    /// <summary>The steak's own box spans the pieces that are left.</summary>
    public void AdjustBoxCollider2(List<BoxCollider> pieces)
    {
        if (Owner.Get<BoxCollider>() is not { } own)
            return;
        var counted = pieces.Where(piece => piece.Owner != Owner).ToList();
        if (counted.Count == 0)
            return;

        // Only the length follows the pieces: front to back they are as deep as the steak is drawn, for clicks, and a box that
        // deep would not fit beside a patty in a pan for two.
        own.Size = new(counted.Sum(piece => piece.Size.X), counted[0].Size.Y, own.Size.Z);
        own.Center = new(counted.Average(piece => piece.Owner.LocalPosition.X), 0, counted.Average(piece => piece.Owner.LocalPosition.Z));
        foreach (var piece in PieceRoot.Children.Where(piece => piece.IsActive))
            piece.LocalPosition = piece.LocalPosition with { Y = 0 };
    }

    /// <summary>Centres what is left of the steak on its object, so that the hand holds it by its middle.</summary>
    public void ResetChildCenterPos()
    {
        var active = PieceRoot.Children.Where(piece => piece.IsActive).ToList();
        if (active.Count == 0)
            return;
        var mean = active.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.LocalPosition) / active.Count;
        if (mean.LengthSquared() < MinShift)
            return;

        foreach (var piece in active)
            piece.LocalPosition -= mean;
        var flat = new Vector3(mean.X, 0, mean.Z);
        Owner.Get<BoxCollider>()?.Center -= flat;
        Owner.LocalPosition -= flat;
        // The pieces stand first to last under "steak", so counting children from the end would lay each piece's specks
        // over another piece: each goes over the piece of its own number, as on a plate.
        var shownModels = Owner.Find(ItemPaths.SeasoningShown)?.Branch().Where(part => part.Get<MeshView>() != null).ToList() ?? [];
        foreach (var model in shownModels)
            if (PieceDigit(model.Name) is int piece && Owner.Find(ItemPaths.SteakPiece(piece)) is { } over)
                ResetTWLPosOnGrab(model, over);
    }

    /// <summary>Puts a seasoning model straight over its piece, keeping its height.</summary>
    public void ResetTWLPosOnGrab(SceneObject model, SceneObject piece)
    {
        var parent = model.Parent;
        model.SetParent(piece);
        model.LocalPosition = model.LocalPosition with { X = 0, Z = 0 };
        model.SetParent(parent);
    }

    IEnumerable<SceneObject> SeasoningModels() =>
        new[] { ItemPaths.SeasoningStock, ItemPaths.SeasoningShown }
            .SelectMany(node => Owner.Find(node)?.Branch().Where(part => part.Get<MeshView>() != null) ?? []);

    /// <summary>The piece that a seasoning model sits over: the first of 1, 2, 3 and 4 that its name holds.</summary>
    public static int? PieceDigit(string name) => "1234".FirstOrDefault(name.Contains) is var digit and not default(char)
        ? digit - '0'
        : null;
}

/// <summary>Which pieces of a steak are left: one of them alone, the last two, the last three or all four.</summary>
public enum SteakType
{
    steak1, steak2, steak3, steak4, steak34, steak234, steak1234,
}
