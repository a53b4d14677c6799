namespace Griddle.Game.Player;

/// <summary>A headset controller's buttons. (Sic: "Tigger" is the trigger.)</summary>
public enum Btn
{
    A = 0,
    B = 1,
    Tigger = 2,
    Side = 3,
}

/// <summary>
/// The headset controllers' button queries. The touch game maps no button and connects no controller, so none is ever pressed.
/// </summary>
public sealed partial class PlayerInputManager : ComponentSingleton<PlayerInputManager>
{
    public enum BtnEventType
    {
        GetDown = 0,
        GetUp = 1,
        GetKey = 2,
    }

    public readonly Dictionary<Btn, SceneObject> m_ButtonDic = [];

    public bool GetBtnEventHandIsLeft;

    public void InitBtnMapping() => _ = m_ButtonDic.Count;

    public bool GetButtonEvent(Btn btn, BtnEventType eventType) => NoneMapped() || HeadsetButtonEvent(btn, eventType);

    public bool GetButtonPressedEvent(bool isLeft) => NoneMapped() || Headset(isLeft).IsHeld(Btn.Tigger);

    public bool GetOneHandPressedEvent(bool isLeft) => NoneMapped() || Headset(isLeft).WentDown(Btn.A);

    public bool GetHandPressedEvent(bool isLeft) => NoneMapped() || Headset(isLeft).IsHeld(Btn.Side);

    public bool GetButtonPutEvent(bool isLeft) => NoneMapped() || Headset(isLeft).WentDown(Btn.B);

    public bool GetNoButtonPut(bool isLeft) => NoneMapped() || Headset(isLeft).CameUp(Btn.A);

    bool NoneMapped() => m_ButtonDic.Count < 0;
}
