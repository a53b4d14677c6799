using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

// Lobby functions that have just opened fly in from the middle of the screen to their buttons, once per installation.
public sealed partial class UIShowCoin
{
    const string FlownInKey = "cacheStr{0}";
    const float FlyInWaitSeconds = 1, FlyInSeconds = 1;
    const string MenuStoreStage = "10021", KitchenStoreStage = "10041";
    const int MenuStoreGuide = 20201, KitchenStoreGuide = 20301;

    readonly List<SceneObject> flyingIcons = [];

    /// <summary>Where flying function icons go in the window.</summary>
    public required SceneObject functionParent { get; init; }

    /// <summary>What a flying function icon looks like; its first child image takes the function's sprite.</summary>
    public required Template functionLook { get; init; }

    /// <summary>One sprite for each <see cref="MenuUILocker"/> value, in its order.</summary>
    public required List<Sprite> functionIcons { get; init; }

    /// <summary>The <see cref="MenuUILocker"/> values waiting to fly in.</summary>
    public List<int> showFunctionIndex { get; private set; } = [];

    /// <summary>A fly-in is running and its last icon has yet to land and look for a tutorial.</summary>
    public bool functionUnlockAnimState { get; private set; }

    /// <summary>Lists the functions that are open but have not flown in; the VIP and the login days never do.</summary>
    public bool CheckNewUnlockUI()
    {
        showFunctionIndex = [.. Enum.GetValues<MenuUILocker>()
            .Where(function => function is not (MenuUILocker.VIPCustomer or MenuUILocker.Day2Login or MenuUILocker.Day3Login))
            .Where(function => PlayerProp.Inst.GetMenuUIIsUnlock(function) && LocalUtil.GetInt(KeyOf(function)) == 0)
            .Select(function => (int)function)];
        return showFunctionIndex.Count > 0;
    }

    /// <summary>Starts the fly-in of every listed function.</summary>
    public void GetPositionByFunctionEnum()
    {
        foreach (int function in showFunctionIndex)
            FunctionUnlockAnim((MenuUILocker)function);
        showFunctionIndex = [];
    }

    public void FunctionUnlockAnim(MenuUILocker function)
    {
        functionUnlockAnimState = true;
        LocalUtil.PutInt(KeyOf(function), 1);
        var target = UIMain.Current?.GetPositionByFunctionEnum(function) ?? Vector2.Zero;

        var icon = UtilTools.CreateInstance(functionLook, functionParent, active: false);
        icon.Rect.AnchoredPosition = Vector2.Zero;
        icon.Children[0].Require<Image>().Sprite = functionIcons[(int)function];
        icon.IsActive = true;
        flyingIcons.Add(icon);
        UIMain.Current?.SetBtnIconShow(function, false);
        StartRoutine(FunctionIconJumpAnimation(icon, function, target));
    }

    /// <summary>The tutorial that the store which has just opened brings, if the player has not had it yet.</summary>
    public static void CheckStrongGuide()
    {
        int guide = PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID() switch
        {
            MenuStoreStage => MenuStoreGuide,
            KitchenStoreStage => KitchenStoreGuide,
            _ => 0,
        };
        if (guide != 0 && !PlayerProp.Inst.CheckCompletedStrongGuide(guide))
            UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, guide);
    }

    static string KeyOf(MenuUILocker function) => string.Format(FlownInKey, function);

    IEnumerator<Wait> FunctionIconJumpAnimation(SceneObject icon, MenuUILocker function, Vector2 target)
    {
        yield return Wait.Seconds(FlyInWaitSeconds);
        icon.JumpTo(new Vector3(target, 0), JumpHeight, FlyInSeconds).Then(() => Land(icon, function));
    }

    void Land(SceneObject icon, MenuUILocker function)
    {
        flyingIcons.Remove(icon);
        icon.Destroy();
        UIMain.Current?.SetBtnIconShow(function, true);
        // Checked at the first landing, a store's lesson could start while its own button still flies, hidden, and stick for good.
        if (functionUnlockAnimState && flyingIcons.Count == 0)
        {
            CheckStrongGuide();
            functionUnlockAnimState = false;
        }

        maskImage.Owner.IsActive = false;
    }
}
