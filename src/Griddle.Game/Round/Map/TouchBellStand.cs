/*
 * Poses the bell stand's needle and two buttons from the round's IsBellOn flag. FindStand has to
 * run first, because Switch_Bell returns without doing anything while no stand is held.
 */
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The touch mode's bell stand, whose needle and buttons show whether the bell calls customers in faster.</summary>
public sealed class TouchBellStand
{
    const float NeedleDegrees = 45;
    const float ButtonY = -.1365656f;
    const float RegularButtonX = .1222488f, SingleButtonX = -.1223798f;
    const float PressedButtonZ = -.03649076f, RaisedButtonZ = -.025f;

    public SceneObject? Touch_modeT { get; private set; }

    public void FindStand(Func<string, SceneObject?> find) => Touch_modeT = find(MapPaths.BellStand);

    public void Switch_Bell()
    {
        if (Touch_modeT == null)
            return;

        bool isOn = HamburgGameManager.Instance.IsBellOn;
        // Both buttons share this depth, so they move in and out together: on gives z -0.0365 with
        // the needle at 45 degrees, off gives -0.025 and -45.
        float z = isOn ? PressedButtonZ : RaisedButtonZ;
        Touch_modeT.Child(MapPaths.BellPointer).LocalAngles = new Vector3(0, 0, isOn ? NeedleDegrees : -NeedleDegrees);
        Touch_modeT.Child(MapPaths.BellRegularButton).LocalPosition = new Vector3(RegularButtonX, ButtonY, z);
        Touch_modeT.Child(MapPaths.BellSingleButton).LocalPosition = new Vector3(SingleButtonX, ButtonY, z);
    }
}
