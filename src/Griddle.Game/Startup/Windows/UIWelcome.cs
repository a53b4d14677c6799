/*
 * Places itself at a fixed local position once and turns its icon a little on every tick.
 */
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>A greeting with a spinning icon.</summary>
public sealed class UIWelcome : BlackoutWindow
{
    public const int FormID = UIFormID.FrontLayer | 998;

    public static readonly Vector3 Place = new(102.05f, 163.7f, -4.45f);

    SceneObject icon = null!;

    /// <summary>Degrees a second, clockwise.</summary>
    public float speed { get; init; } = 300;

    protected override void OnInit()
    {
        base.OnInit();
        icon = Owner.Child("LoadingIcon");
        Owner.LocalPosition = Place;
    }

    /// <summary>
    /// Scaling by the elapsed time keeps the speed independent of frame rate: at 300, a tick of
    /// 0.02 seconds turns 6 degrees.
    /// </summary>
    protected override void Tick() => icon.Turn(new Vector3(0, 0, -speed * Clock.Delta));
}
