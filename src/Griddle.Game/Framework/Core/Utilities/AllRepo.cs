namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>A headset model. The desktop knows none, so only the number is kept.</summary>
public enum DeviceType
{
    None = 0,
}

/// <summary>A hand-controller model, by number; the guided round shows a part of its own for model 3.</summary>
public enum ControllerType
{
    None = 0,
}

/// <summary>The headset and the two hand controllers the game was last told about.</summary>
public static class AllRepo
{
    public static DeviceType Device
    {
        get => Told.Device;
        set => Told.Device = value;
    }

    public static ControllerType LeftController
    {
        get => Told.LeftController;
        set => Told.LeftController = value;
    }

    public static ControllerType RightController
    {
        get => Told.RightController;
        set => Told.RightController = value;
    }

    static Devices Told => World.Shared<Devices>();

    /// <summary>Each game's own devices.</summary>
    sealed class Devices
    {
        public DeviceType Device;
        public ControllerType LeftController, RightController;
    }
}
