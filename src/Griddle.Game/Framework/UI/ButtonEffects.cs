/*
 * Plays the interface click sound on a pointer click; UIBase.OnInit adds it to a window's buttons.
 */
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Framework.UI;

/// <summary>Gives a button its click.</summary>
public sealed class ButtonEffects : Component, IPointerClick
{
    public void PointerClicked(PointerInfo pointer) => AudioManager.Instance.PlaySound(AudioConfig.AudioType.ui交互);
}
