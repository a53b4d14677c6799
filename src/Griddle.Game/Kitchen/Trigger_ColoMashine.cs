using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;

namespace Griddle.Game.Kitchen;

/// <summary>The ice dispenser: a tap drops six cubes from the ice box, one after another, into the cup at the tap.</summary>
public class Trigger_ColoMashine : Trigger_Disgrabbable
{
    const int CubesPerTap = 6;
    const float CubeSeconds = .07f;

    public Auto_CokeIceCheck? IceCheck;

    /// <summary>Where released cubes appear: above the spot where a cup stands to be filled.</summary>
    public SceneObject? IcePosT;

    public SceneObject? OnSwitch, OffSwitch;

    const string DropPoint = "ice_drop";

    /// <summary>In metres: a cube's size, the room that one takes at the drop point.</summary>
    const float CubeMetres = .03f;

    static bool IsAt(DistanceGrabbable cube, Vector3 point) =>
        cube.Owner.IsActiveInScene && Vector3.Distance(cube.Owner.Position, point) < CubeMetres;

    protected override void Created()
    {
        IceCheck ??= Owner.Parent?.GetInChildren<Auto_CokeIceCheck>();
        IcePosT ??= Owner.Parent?.Find(DropPoint);
        Owner.Get<Trigger_MobileEvent>()?.SimTriggerEnter += OnSimTrigger;
    }

    public override void OnIngredientEnter(Collider other) { }

    public void OnSimTrigger(Collider other)
    {
        if (HamburgGameManager.Existing is { mGameMode: GameMode.guidemode })
            return;
        PlaySound(AudioConfig.AudioType.可乐机开关);
        StartRoutine(DropIce());
    }

    public IEnumerator<Wait> DropIce()
    {
        OnSwitch?.IsActive = true;
        OffSwitch?.IsActive = false;
        DistanceGrabbable? last = null;
        for (int i = 0; i < CubesPerTap; i++)
        {
            // Set where the last one still falls, a cube would lie inside it, and the push between the two would shoot one
            // off past the cup.
            if (last != null && IcePosT != null)
                yield return Wait.Until(() => !IsAt(last, IcePosT.Position));
            if (IceCheck?.TakeCube() is { } cube && IcePosT != null)
            {
                cube.Owner.Position = IcePosT.Position;
                cube.Owner.Layer = Layers.Pickable;
                if (cube.Owner.Get<Body>() is { } body)
                    body.Velocity = body.AngularVelocity = Vector3.Zero;
                last = cube;
            }

            yield return Wait.Seconds(CubeSeconds);
        }

        OnSwitch?.IsActive = false;
        OffSwitch?.IsActive = true;
    }
}
