using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Driver;

/// <summary>
/// The restaurant around the player's rig as a round shows it, with the view free to turn and plain drags turning it. It is for
/// looking at the room from every angle the view reaches, and for trying the rig, before a round is entered.
/// </summary>
public static class LookAround
{
    public const string StageTable = "Table_10001";

    /// <summary>Call once the lobby entry has built the rig and the restaurant.</summary>
    /// <param name="table">The name of a stage's table, laid as a round lays it, or null for the lobby's bare one.</param>
    public static SceneObject Open(string? table = StageTable)
    {
        var map = MapManager.Instance;
        if (table != null)
        {
            PlayerProp.Inst.InitLevelLevelKitchenWareData();
            map.InitTable(Enum.Parse<TableEnum>(table), casual: false);
            map.ExitTip?.IsActive = true;
        }

        // The lobby's own drag area would turn the view a second time.
        UIManager.Instance.HideForm(UIFormID.UIMain);
        var rotater = CameraManager.Instance.centerCam.Require<MobileCamRotater>();
        rotater.SetCamRotateLimt(isMainUI: false);
        rotater.StartCasualRotate();
        Scene.Spawn(new SceneObject("drag to turn").With(new DragToTurn(rotater), new HitKey()));
        return map.Map ?? throw new InvalidOperationException("The lobby has built no restaurant.");
    }

    /// <summary>H plays a hit on the player: the hurt flash and the shake.</summary>
    sealed class HitKey : Component
    {
        protected override void Tick()
        {
            if (!Keyboard.WasPressed(Key.H))
                return;
            CameraManager.Instance.ShowCameraHurtHood();
            CameraManager.Instance.ShowCameraShake();
        }
    }

    /// <summary>Hands every move of a held pointer to the rotater, as the round's drag area does once a drag is under way.</summary>
    sealed class DragToTurn(MobileCamRotater rotater) : Component
    {
        Vector2? last;

        protected override void Tick()
        {
            foreach (var pointer in Pointer.Events)
            {
                if (pointer.Action == PointerAction.Down)
                    last = pointer.Position;
                else if (pointer.Action == PointerAction.Up)
                    last = null;
                else if (pointer.Action == PointerAction.Move && last is { } from)
                {
                    rotater.RotateCamera(pointer.Position.X - from.X, pointer.Position.Y - from.Y);
                    last = pointer.Position;
                }
            }
        }
    }
}
