using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

// The burger grows by each piece's height; sauces squeezed over it become pieces of their own.
public partial class Trigger_Hamburg
{
    const float PullMetres = .05f, PullStep = .02f, MinPull = 1e-5f;
    const float LandingDropMetres = .04f, LandingSeconds = .18f;

    /// <summary>A piece's height, and the height of its collider's centre.</summary>
    static float PieceHeight(SceneObject piece, out float centre)
    {
        (float height, centre) = piece.Get<Collider>() switch
        {
            BoxCollider box => (box.Size.Y, box.Center.Y),
            SphereCollider ball => (2 * ball.Radius, ball.Center.Y),
            RoundCollider round => (round.Height, round.Center.Y),
            { } other => (other.Bounds.Size.Y, 0f),
            _ => (0f, 0f),
        };
        return height;
    }

    /// <summary>
    /// Lays the piece on the stack once its body is gone, grows the bun's colliders by its height, and lets it drop the last bit
    /// onto the stack, so that the burger is seen to grow piece by piece.
    /// </summary>
    public IEnumerator<Wait> ReCalculateCollider(SceneObject piece)
    {
        while (piece.Get<Body>() != null)
            yield return Wait.NextFrame;

        float enteredAt = piece.LocalPosition.Y;
        float height = PieceHeight(piece, out float centre);
        var bunBox = Owner.Parent?.Get<BoxCollider>();
        float stack = bunBox?.Size.Y ?? 0;
        foreach (var box in new[] { bunBox, Owner.Get<BoxCollider>() })
        {
            if (box == null)
                continue;
            box.Size += new Vector3(0, height, 0);
            box.Center += new Vector3(0, height / 2, 0);
        }

        piece.Rotation = Quaternion.FromAngles(0, piece.Angles.Y, 0);
        var basePoint = piece.Get<DistanceGrabbable>()?.mAiGrabbable.mNameEnum == IngredientName.jcsc_downbread ? Vector3.Zero : otherEnterPos;
        piece.LocalPosition = new(basePoint.X - dishOffset.X, basePoint.Y + height / 2 + stack - centre - dishOffset.Y, basePoint.Z - dishOffset.Z);
        PullTowardBelow(piece);
        piece.Get<Collider>()?.IsEnabled = false;
        DropOntoStack(piece, enteredAt);
    }

    void PullTowardBelow(SceneObject piece)
    {
        if (Owner.Children.Count <= 2 || Owner.Children[^2] is not { } below)
            return;
        var gap = below.LocalPosition - piece.LocalPosition;
        var flat = new Vector3(gap.X, 0, gap.Z);
        if (flat.Length() > PullMetres && flat.Length() > MinPull)
            piece.LocalPosition += Vector3.Normalize(flat) * PullStep;
    }

    /// <summary>Only the height moves, so the next piece still snaps round where this one rests.</summary>
    static void DropOntoStack(SceneObject piece, float enteredAt)
    {
        float rest = piece.LocalPosition.Y;
        piece.LocalPosition = piece.LocalPosition with { Y = Math.Max(enteredAt, rest + LandingDropMetres) };
        piece.MoveLocalYTo(rest, LandingSeconds).Eased(Ease.OutBounce);
    }

    /// <summary>A squeeze of dressing or ketchup over the burger, as a piece of its own.</summary>
    public void AddSauceToHamburg(IngredientName sauce, float x, float y, float z)
    {
        var kind = IngredientTraits.Of(sauce).SqueezesOut;
        if (kind == IngredientName.none || SceneObjectManager.Instance.GetPoolObject(kind.ToString(), PoolEnum.Ingredient) is not { } piece)
            return;

        piece.SetParent(MapManager.Instance.reCreateObjsT);
        piece.Name = kind.ToString();
        piece.Position = new(Owner.Position.X, y, Owner.Position.Z);
        MapManager.Instance.InitSingleGrabbable(piece, _isrigid: true, _iscollider: true);
        piece.Get<DistanceGrabbable>()?.Init_OnAddSauceToHamburg();
        piece.IsActive = true;
        if (piece.Get<Collider>() is { } collider)
            OnIngredientEnter(collider);

        // A squeeze that the bun refuses, such as over a bun still in its tray, would leave a loose layer of sauce in the
        // kitchen for the next burger to take in as its own.
        if (piece.Parent != Owner)
            piece.Get<DistanceGrabbable>()?.Exit();
    }
}
