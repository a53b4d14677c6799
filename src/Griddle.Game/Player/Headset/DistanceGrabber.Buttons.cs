using Griddle.Game.Data;

namespace Griddle.Game.Player;

// What a held item does when the hand turns over or a controller button is used.
public sealed partial class DistanceGrabber
{
    const float PourDegrees = 90;

    /// <summary>A shot aims at this world point, as the headset build always did.</summary>
    static readonly Vector3 AimPoint = new(0, 0, 1);

    static readonly IngredientName[] Shakers =
    [
        IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing,
    ];

    /// <summary>Turning the hand over pours once; turning it back arms it again.</summary>
    void CheckFace2Ground()
    {
        if (m_grabbedObj is not { } item)
            return;
        float tilt = Vector3.AngleBetween(Vector3.Up, Owner.Up);
        if (tilt >= PourDegrees && !isDump)
        {
            item.Dump();
            isDump = true;
            DebugExtra.Log("倒!" + tilt);
        }
        else if (tilt < PourDegrees && isDump)
        {
            isDump = false;
            DebugExtra.Log("回!" + tilt);
        }
    }

    void OnUpdate_Handle()
    {
        if (m_grabbedObj is not { } item)
            return;
        var buttons = PlayerInputManager.Instance;
        if (buttons.GetButtonPutEvent(IsLeftHand))
        {
            if (Shakers.Contains(item.Id))
                isDump = false;
            else if (item.Id == IngredientName.cj_gun)
                item.Shoot(AimPoint);
        }

        bool released = buttons.GetButtonEvent(Btn.Tigger, PlayerInputManager.BtnEventType.GetUp)
            || buttons.GetButtonEvent(Btn.Side, PlayerInputManager.BtnEventType.GetUp);
        if (released && buttons.GetBtnEventHandIsLeft == IsLeftHand && item.Id == IngredientName.fire_extinguisher)
            item.Shoot_ExtinguisherEnd();

        if (buttons.GetButtonPressedEvent(IsLeftHand))
        {
            if (IngredientTraits.Of(item.Id).FiresWhileHeld)
                item.Shoot(AimPoint);
            else if (item.Id == IngredientName.fire_extinguisher)
                item.Shoot_Extinguisher(AimPoint);
        }
    }

    public void ResetIsDump() => isDump = false;
}
