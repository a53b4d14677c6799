namespace Griddle.Game.Player;

/// <summary>A headset controller's buttons. (Sic: "Tigger" is the trigger.)</summary>
public enum Btn
{
    A = 0,
    B = 1,
    Tigger = 2,
    Side = 3,
}

/// <summary>The headset controllers' button queries. The touch game maps no button, so none is ever pressed.</summary>
public sealed class PlayerInputManager : ComponentSingleton<PlayerInputManager>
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

    public bool GetButtonEvent(Btn btn, BtnEventType eventType) => NoneMapped();

    public bool GetButtonPressedEvent(bool isLeft) => NoneMapped();

    public bool GetOneHandPressedEvent(bool isLeft) => NoneMapped();

    public bool GetHandPressedEvent(bool isLeft) => NoneMapped();

    public bool GetButtonPutEvent(bool isLeft) => NoneMapped();

    public bool GetNoButtonPut(bool isLeft) => NoneMapped();

    bool NoneMapped() => m_ButtonDic.Count < 0;
}
