using System.Reflection;

namespace Griddle.Game.Framework.UI;

/// <summary>
/// The id of every window: its number within a layer, with the layer in the high bits. Higher ids are drawn on top. Each
/// window's class declares its own id as its <c>FormID</c> (<c>BackLayer | 27</c>); the names here hand it on.
/// </summary>
public static class UIFormID
{
    public const int LAYER_BIT = 27;
    public const int UILayer0 = 0, UILayer1 = 1, UILayer2 = 2, UILayer3 = 3;

    public const int BackLayer = UILayer0 << LAYER_BIT;
    public const int DialogLayer = UILayer1 << LAYER_BIT;
    public const int OverlayLayer = UILayer2 << LAYER_BIT;
    public const int FrontLayer = UILayer3 << LAYER_BIT;

    /// <summary>The name of the constant by which a window's class declares its id.</summary>
    const string IdConstant = nameof(UILobby.UIMain.FormID);

    public const int UIIndexLoading = Startup.Windows.UIIndexLoading.FormID;
    public const int UIAgreementDialog = Startup.Windows.UIAgreementDialog.FormID;
    public const int UIUpdateDialog = Startup.Windows.UIUpdateDialog.FormID;
    public const int UICustomer = UILevel.UICustomer.FormID;
    public const int UITutorial = UILevel.Tutorial.UITutorial.FormID;
    public const int UIExitShow = UILobby.UIExitShow.FormID;
    public const int UIExitGameShow = UILobby.UIExitGameShow.FormID;
    public const int UIGm = UILobby.UIGm.FormID;
    public const int UIBellShow = UILevel.UIBellShow.FormID;
    public const int UIMain = UILobby.UIMain.FormID;
    /// <summary>A number that no window of the game takes, free for a window made on the spot.</summary>
    public const int UIDemo = BackLayer | 22;
    public const int UICheckout = UILevel.UICheckout.FormID;
    public const int UIChallengeUnlock = UILevel.UIChallengeUnlock.FormID;
    public const int UIEnterGameInfoWindow = UILevel.UIEnterGameInfoWindow.FormID;
    public const int UIStageSucceed = UILevel.UIStageSucceed.FormID;
    public const int UIStageFail = UILevel.UIStageFail.FormID;
    public const int UIMenuLevel = UILobby.UIMenuLevel.FormID;
    public const int UIKitchenwareFoodLevel = UILobby.UIKitchenwareFoodLevel.FormID;
    public const int UIPreorderFood3D = UILevel.UIPreorderFood3D.FormID;
    public const int UISavingCanV2 = UILobby.UISavingCanV2.FormID;
    public const int UIVIPGoldClaim = UILobby.UIVIPGoldClaim.FormID;
    public const int UIOnlineReward = UILobby.UIOnlineReward.FormID;
    public const int UIFeedback = UILobby.UIFeedback.FormID;
    public const int UINextDayLogin = UILobby.UINextDayLogin.FormID;
    public const int UIHandSkin = UILobby.UIHandSkin.FormID;

    public const int UITerms = Startup.Windows.UITerms.FormID;
    public const int UIGuide = UILevel.Tutorial.UIGuide.FormID;
    public const int UISettingTerms = UILobby.UISettingTerms.FormID;
    public const int UIGuide3D = UILevel.Tutorial.UIGuide3D.FormID;
    public const int UISavingCan = UILevel.UISavingCan.FormID;
    public const int UISetting = UILobby.UISetting.FormID;
    public const int UIGameModeOver = UILevel.UIGameModeOver.FormID;
    public const int UIConditionInsufficient = UILevel.UIConditionInsufficient.FormID;
    public const int UILevelSetting = UILevel.UILevelSetting.FormID;
    public const int UIFoodPopup = UILobby.UIFoodPopup.FormID;
    public const int UIInsufficient = UILobby.UIInsufficient.FormID;
    public const int UITriggerWeakGuide = UILevel.Tutorial.UITriggerWeakGuide.FormID;

    public const int UIInGameInfo = UILevel.UIInGameInfo.FormID;
    public const int UIShowCoin = UILobby.UIShowCoin.FormID;
    public const int UILevelLoading = UILobby.UILevelLoading.FormID;

    public const int UILog = UILobby.UILog.FormID;
    public const int UIStartScreen = Startup.Windows.UIStartScreen.FormID;
    public const int UINetworkError = Startup.Windows.UINetworkError.FormID;
    public const int UIStrongGuide = UILevel.Tutorial.UIStrongGuide.FormID;
    public const int UIBlockingHint = Startup.Windows.UIBlockingHint.FormID;
    public const int UIOpenAppConnectFail = Startup.Windows.UIOpenAppConnectFail.FormID;
    public const int UIWelcome = Startup.Windows.UIWelcome.FormID;
    public const int ToastUI = UI.ToastUI.FormID;

    /// <summary>The class of each window, by id: every window class that declares its id.</summary>
    public static IReadOnlyDictionary<int, Type> Classes { get; } = FindClasses();

    /// <summary>The class name of each window, by id: the name under which its template is found.</summary>
    public static IReadOnlyDictionary<int, string> Names { get; } =
        Classes.Select(window => (window.Key, window.Value.Name)).Append((UIDemo, nameof(UIDemo))).ToDictionary();

    public static int Layer(int id) => id >> LAYER_BIT;

    public static int FormID(int number, int layer) => number | (layer << LAYER_BIT);

    static Dictionary<int, Type> FindClasses()
    {
        var classes = new Dictionary<int, Type>();
        foreach (var window in typeof(UIBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIBase))))
        {
            if (window.GetField(IdConstant, BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly) is not { IsLiteral: true } id)
                continue;
            int formID = (int)id.GetRawConstantValue()!;
            if (!classes.TryAdd(formID, window))
                throw new InvalidOperationException($"{window.Name} takes the id {formID} of {classes[formID].Name}.");
        }
        return classes;
    }
}
