using Griddle.Game.Customers;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The guided round's screen window: it starts the round's steps when it shows, gives way to the recipe board once the
/// customer is seated, and closes the round with its last page, whose button leads back to the lobby.
/// </summary>
public sealed partial class UIGuide : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 2;

    const string ArrowPool = "guideTrackArrow", Black = "#000000";
    const float CaptionOutline = .5f, ChineseLineSpacing = 0, LineSpacing = -60, LobbyDelaySeconds = .5f;

    SceneObject main = null!, main2 = null!, main3 = null!, hamburg = null!;
    Label mainText = null!;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    /// <summary>The window that shows now, for the customer who calls for the burger's page as it sits.</summary>
    public static UIGuide? Current => UIManager.Instance.GetUIForm<UIGuide>(UIFormID.UIGuide) is { IsVisible: true } shown ? shown : null;

    protected override void OnInit()
    {
        base.OnInit();
        (main, main2, main3) = (Owner.Child("main"), Owner.Child("main2"), Owner.Child("main3"));
        hamburg = Owner.Child("hamburg");
        mainText = Owner.Child("main/mainbag/maintext").Require<Label>();
        Caption("main/yesbtn", "^uiguide_go", outlined: true);
        Caption("main/nobtn", "^uiguide_no", outlined: true);
        Caption("main2/ensurebtn", "^uiguide_ensure", outlined: true);
        Caption("main3/ensurebtn", "^uiguide_go", outlined: false);
        OnClick("main/yesbtn", StartGuide);
        OnClick("main/nobtn", Finish);
        OnClick("main2/ensurebtn", Finish);
        OnClick("main3/ensurebtn", Finish);
        mainText.Text = Translate("^uiguide_maintext1");
        Owner.Child("main2/mainbag/maintext").Require<Label>().Text = Translate("^uiguide_maintext3");
        var closing = Owner.Child("main3/mainbag/maintext").Require<Label>();
        closing.Text = Translate("^uiguide_maintext2");
        closing.LineSpacing = MultinationalTextManager.instance.gameLang == LanguageCode.SCN ? ChineseLineSpacing : LineSpacing;
        UIGuide3D.PrepareBoard(hamburg);
        main2.IsActive = main3.IsActive = hamburg.IsActive = false;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        main.IsActive = true;
        TakeTrackArrow();
        AudioManager.Instance.RecordOriginalMusicVolume();
        StartGuide();
    }

    protected override void OnHide()
    {
        main.IsActive = main2.IsActive = main3.IsActive = false;
        WaitEat(false);
    }

    /// <summary>The first step, which also brings the customer in; the touch controls come up.</summary>
    void StartGuide()
    {
        Round.NextGuide("");
        main.IsActive = false;
        UIMobile.instance?.OpenMobileUI(true);
    }

    /// <summary>The customer is seated: the recipe board takes over from the screen's page.</summary>
    public static void Show_Hamburg()
    {
        UIManager3D.Instance.GetUIForm<UIGuide3D>(UIFormID.UIGuide3D)?.ShowHamburg();
        Current?.main.IsActive = false;
    }

    /// <summary>Shows only the board page of that index; nothing in the game calls it on this window.</summary>
    public void Notify_GuideBoard(int index) => UIGuide3D.ShowPage(hamburg.Find(UIGuide3D.BoardPath), index);

    /// <summary>The last step: the board goes, this window turns to its closing page, and guided play ends.</summary>
    public void Notify_CustomerLeave()
    {
        UIManager3D.Instance.HideForm(UIFormID.UIGuide3D);
        main.IsActive = false;
        main3.IsActive = true;
        Round.GuideOver();
        WaitEat(false);
    }

    /// <summary>Any finishing button: the window goes, and the lobby comes back a moment later.</summary>
    void Finish()
    {
        Hide();
        AIManager.Instance.DelayFunc(LobbyDelaySeconds, () => UIManager.Instance.ShowForm(UIFormID.UIMain));
        Round.GuideOver();
        Round.PutAwayGuideKitchen();
    }

    void TakeTrackArrow()
    {
        var map = MapManager.Instance;
        if (map.mGuideTrackArrow != null && map.mGuideTrackArrow.Owner.Exists())
            return;
        if (SceneObjectManager.Instance.GetPoolObject(ArrowPool, PoolEnum.ThrowObjs) is not { } arrow)
            return;
        arrow.SetParent(map.reCreateObjsT);
        arrow.IsActive = true;
        map.mGuideTrackArrow = arrow.Get<GuideTrackArrow>();
    }

    void Caption(string button, string key, bool outlined)
    {
        var label = Owner.Child(button + "/title").Require<Label>();
        label.Text = Translate(key);
        if (outlined)
            PublicFunction.ChangeFontOutlineColor(label, Black, CaptionOutline);
    }
}
