using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>The touch placement's hop of a tapped item onto its station: up in an arc, down onto the spot, and let go there.</summary>
public sealed class ItemHop(DistanceGrabbable item)
{
    const float Gravity = 9.8f, ClockSpeed = 2;
    const float PlainRise = .15f, ToolRise = .1f, SeasoningAbove = .2f;
    const float ChopDepth = .1f, ChopStrokeSeconds = .1f, ChopRestSeconds = .6f;
    const int ChopStrokes = 6;
    const float HopPulseAmplitude = 1, HopPulseFrequency = .7f;

    static readonly Vector3 KnifeOffset = new(0, .05f, .15f), KnifeLanding = new(0, 0, -90), BottleLanding = new(0, 0, 180);

    /// <summary>The running plain hop; the knife's and the seasonings' hops are not kept and run to their end.</summary>
    public Routine? Running { get; private set; }

    /// <summary>Listeners told when a plain hop has landed: the vessels and the customer manager.</summary>
    public Action? OnJumpDone { get; set; }

    SceneObject Owner => item.Owner;

    public void JumpToPos(Vector3 target)
    {
        var grabber = HamburgGameManager.Instance.MouseGrabber;
        App.HapticEmphasis(HopPulseAmplitude, HopPulseFrequency);
        grabber?.PlayPickupClip();
        if (grabber != null)
            item.GrabBegin(grabber, grabber.m_targetCollider);

        if (Seasoner.IsSeasoning(item.Id))
        {
            item.StartRoutine(Hop(target + new Vector3(0, SeasoningAbove, 0), ToolRise, BottleLanding, SeasonThere()));
        }
        else if (item.Id == IngredientName.cj_knife)
        {
            item.StartRoutine(Hop(target + KnifeOffset, ToolRise, KnifeLanding, ChopThere()));
        }
        else
        {
            Running?.Stop();
            Running = item.StartRoutine(Hop(target, PlainRise, landing: null, LandThere()));
        }
    }

    public void Stop()
    {
        Log.Error("JumpMove StopJump");
        Running?.Stop();
    }

    /// <summary>
    /// A ballistic arc at twice the speed of the frame clock. The fall ends exactly on the target, however long the last frame.
    /// </summary>
    IEnumerator<Wait> Hop(Vector3 target, float rise, Vector3? landing, IEnumerator<Wait> afterLanding)
    {
        var start = Owner.Position;
        var apex = new Vector3((start.X + target.X) / 2, Math.Max(start.Y, target.Y) + rise, (start.Z + target.Z) / 2);
        float up = MathF.Sqrt(2 * (apex.Y - start.Y) / Gravity), down = MathF.Sqrt(2 * (apex.Y - target.Y) / Gravity);

        for (float clock = up; clock > 0; clock -= Clock.Delta * ClockSpeed)
        {
            Owner.Position = Arc(Vector3.Lerp(apex, start, Scalar.Clamp01(clock / up)), apex.Y, clock);
            yield return Wait.EndOfFrame;
        }

        var turnedAtApex = Owner.Rotation;
        for (float clock = 0; clock < down; clock += Clock.Delta * ClockSpeed)
        {
            float share = Scalar.Clamp01(clock / down);
            Owner.Position = Arc(Vector3.Lerp(apex, target, share), apex.Y, clock);
            if (landing is { } angles)
                Owner.Rotation = Quaternion.Slerp(turnedAtApex, Quaternion.FromAngles(angles), share);
            yield return Wait.EndOfFrame;
        }

        Owner.Position = target;
        if (landing is { } final)
            Owner.Rotation = Quaternion.FromAngles(final);
        yield return Wait.For(afterLanding);
    }

    static Vector3 Arc(Vector3 across, float apexHeight, float clock) => across with { Y = apexHeight - Gravity / 2 * clock * clock };

    IEnumerator<Wait> LandThere()
    {
        item.GrabEnd(Vector3.Zero, Vector3.Zero);
        OnJumpDone?.Invoke();
        yield break;
    }

    IEnumerator<Wait> ChopThere()
    {
        yield return Wait.For(Strokes(ChopDepth, ChopStrokeSeconds, ChopStrokes));
        yield return Wait.Seconds(ChopRestSeconds);
        item.GrabEnd(Vector3.Zero, Vector3.Zero);
        item.Return();
    }

    IEnumerator<Wait> SeasonThere()
    {
        bool isShaker = item.Id is IngredientName.twl_salt or IngredientName.twl_paprika;
        yield return Wait.For(isShaker ? Strokes(.03f, .1f, 6) : Strokes(.05f, .2f, 2));
        yield return Wait.Seconds(isShaker ? .1f : .2f);
        item.Dump();
        yield return Wait.Seconds(isShaker ? .3f : .2f);
        yield return Wait.Seconds(.2f);
        item.GrabEnd(Vector3.Zero, Vector3.Zero);
        item.Return();
    }

    /// <summary>Bobs down and back up, one stroke each way.</summary>
    IEnumerator<Wait> Strokes(float depth, float strokeSeconds, int strokes)
    {
        float rest = Owner.Position.Y;
        Owner.MoveYTo(rest - depth, strokeSeconds).BackAndForth(strokes);
        yield return Wait.Seconds(strokeSeconds * strokes);
        Owner.Position = Owner.Position with { Y = rest };
    }
}
