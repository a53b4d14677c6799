namespace Griddle.Content.Rig;

/// <summary>The player's rig, by the paths that the rules load it from.</summary>
static class RigShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(ResPath.MobileCONTROLLER, TouchRig.Build);
        catalog.AddTemplate(ResPath.MOBILEHELPER, InterfaceHelper.Build);
        catalog.AddTemplate(ResPath.HEADSETCONTROLLER, HeadsetController.Build);
        catalog.AddTemplate(ResPath.HEADSETUIHELPER, HeadsetController.Helper);
    }
}
