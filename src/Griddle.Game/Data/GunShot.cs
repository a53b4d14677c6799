using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Data;

/// <summary>What the player hears and feels as a gun fires.</summary>
public sealed record GunShot(AudioConfig.AudioType Sound, VibrationType Buzz);
