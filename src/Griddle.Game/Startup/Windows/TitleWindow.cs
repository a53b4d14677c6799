using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>What the loading window and the start screen share: the logo, and the camera that films the title's model.</summary>
public abstract class TitleWindow : UIBase
{
    const float LogoXOnSquarishScreen = 428;
    const float CameraSizePerScreenHeight = .52675f;

    float logoXOnWideScreen;

    /// <summary>A model on the canvas stands among screen pixels, so its camera follows the size of the screen.</summary>
    public static float CameraSize => Screen.Height * CameraSizePerScreenHeight;

    public required UiRect logoTransform { get; init; }

    public required Camera rawCamera { get; init; }

    protected override void Created()
    {
        logoXOnWideScreen = logoTransform.AnchoredPosition.X;
        PlaceLogo();
    }

    /// <summary>A desktop window can change its shape at any time, so the logo follows it.</summary>
    protected override void LateTick()
    {
        PlaceLogo();
        rawCamera.OrthographicSize = CameraSize;
    }

    void PlaceLogo()
    {
        float x = UtilTools.IsSquarishScreen ? LogoXOnSquarishScreen : logoXOnWideScreen;
        if (logoTransform.AnchoredPosition.X != x)
            logoTransform.AnchoredPosition = logoTransform.AnchoredPosition with { X = x };
    }
}
