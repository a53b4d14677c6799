namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>The platform number that the game server receives as "deviceType".</summary>
public enum PlatformDetection { UNKNOWN, ANDROID, IOS, WIN, LINUX, MAC }
