namespace Griddle.Game.Framework.UI;

/// <summary>The id of every window: its number within a layer, with the layer in the high bits. Higher ids are drawn on top.</summary>
public static class UIFormID
{
    public const int LAYER_BIT = 27;
    public const int UILayer0 = 0, UILayer1 = 1, UILayer2 = 2, UILayer3 = 3;

    const int Back = UILayer0 << LAYER_BIT;
    const int Dialogs = UILayer1 << LAYER_BIT;
    const int Overlays = UILayer2 << LAYER_BIT;
    const int Front = UILayer3 << LAYER_BIT;

    public const int UIIndexLoading = Back | 1;
    public const int UIAgreementDialog = Back | 2;
    public const int UIUpdateDialog = Back | 3;
    public const int UICustomer = Back | 6;
    public const int UITutorial = Back | 7;
    public const int UIExitShow = Back | 8;
    public const int UIExitGameShow = Back | 9;
    public const int UIGm = Back | 10;
    public const int UIBellShow = Back | 11;
    public const int UIMain = Back | 21;
    public const int UIDemo = Back | 22;
    public const int UICheckout = Back | 23;
    public const int UIChallengeUnlock = Back | 24;
    public const int UIEnterGameInfoWindow = Back | 25;
    public const int UIStageSucceed = Back | 26;
    public const int UIStageFail = Back | 27;
    public const int UIMenuLevel = Back | 28;
    public const int UIKitchenwareFoodLevel = Back | 29;
    public const int UIPreorderFood3D = Back | 30;
    public const int UISavingCanV2 = Back | 31;
    public const int UIVIPGoldClaim = Back | 32;
    public const int UIOnlineReward = Back | 33;
    public const int UIFeedback = Back | 35;
    public const int UINextDayLogin = Back | 37;
    public const int UIHandSkin = Back | 39;

    public const int UITerms = Dialogs | 1;
    public const int UIGuide = Dialogs | 2;
    /// <summary>Opened over the settings, which stay open: as number 3 it would lie under them, out of reach.</summary>
    public const int UISettingTerms = Dialogs | 20;
    public const int UIGuide3D = Dialogs | 4;
    public const int UISavingCan = Dialogs | 5;
    public const int UISetting = Dialogs | 6;
    public const int UIGameModeOver = Dialogs | 7;
    public const int UIConditionInsufficient = Dialogs | 8;
    public const int UILevelSetting = Dialogs | 9;
    public const int UIFoodPopup = Dialogs | 10;
    public const int UIInsufficient = Dialogs | 11;
    public const int UITriggerWeakGuide = Dialogs | 12;

    public const int UIInGameInfo = Overlays | 1;
    public const int UIShowCoin = Overlays | 2;
    public const int UILevelLoading = Overlays | 99;

    public const int UILog = Front | 1;
    public const int UIStartScreen = Front | 2;
    public const int UINetworkError = Front | 3;
    public const int UIStrongGuide = Front | 4;
    public const int UIBlockingHint = Front | 5;
    public const int UIOpenAppConnectFail = Front | 997;
    public const int UIWelcome = Front | 998;
    public const int ToastUI = Front | 999;

    /// <summary>The class name of each window, by id.</summary>
    public static IReadOnlyDictionary<int, string> Names { get; } = typeof(UIFormID).GetFields()
        .Where(constant => constant.Name != nameof(LAYER_BIT) && !constant.Name.StartsWith("UILayer", StringComparison.Ordinal))
        .ToDictionary(constant => (int)constant.GetRawConstantValue()!, constant => constant.Name);

    public static int Layer(int id) => id >> LAYER_BIT;

    public static int FormID(int number, int layer) => number | (layer << LAYER_BIT);
}
