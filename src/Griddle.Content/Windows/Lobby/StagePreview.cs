using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The stage preview: the stage's limit and goal, the upgrade on offer, start and back.</summary>
static class StagePreview
{
    const float PanelWidth = 1100, PanelHeight = 700, IconSize = 150;

    // The hint bubble stands on the icons' top edge, where the preview places it.
    const float IconY = 101 - IconSize / 2 - 8, NumberY = IconY - 110;

    /// <summary>Under the number, the words that say what it counts; they show and hide with their icon.</summary>
    const float CaptionBelowIcon = 160, CaptionSize = 34, CaptionWidth = 440;

    /// <summary>The casual level has no coin goal: in place of a number and its words, two lines say that what is earned is kept.</summary>
    const float CasualGoalHeight = 100;

    /// <summary>The stage's description has room for two lines between the ribbon and the icons.</summary>
    const float DescriptionY = 190, DescriptionHeight = 100;

    public static SceneObject Build() => Page("LevelInfoPreview",
            Dimmer("Bg").Keep(out Image shade),
            Panel("Content", PanelWidth, PanelHeight,
                    Picture("HintCloseBkg", (Sprite?)null, 0, 0).Stretched().Tinted(Palette.White.WithAlpha(0)).Pressable()
                        .Keep(out Button hintClose),
                    TitleRibbon("Title", "", 760).Keep(out Label title),
                    Text("LevelDes", "^levelinfopreview_des", 38, 940, DescriptionHeight).At(y: DescriptionY).Keep(out SceneObject levelDes),
                    Text("CasualDes", "^casualmode_des", 38, 940, DescriptionHeight).At(y: DescriptionY).Keep(out SceneObject casualDes),
                    Goal("Condition", -269, out var customers, out var time, out var conditionNum, (Icons.Customer, "customer"),
                        (Icons.Clock, "time")),
                    Text("ConditionNumCasual", "", 56, 240).At(-269, NumberY).Keep(out Label casualNum),
                    Goal("Clear", 269, out var dishes, out var reviews, out var clearNum, (Icons.Plate, "foodnum"), (Icons.ThumbUp, "goodtoken")),
                    IconButton("MoneyBtn", Icons.Coin, Tone.Mustard, IconSize).At(269, IconY).Keep(out Button money)
                        .With(Caption("money").Keep(out SceneObject moneyCaption)),
                    Text("CasualGoal", "^levelinfopreview_casual_goal", CaptionSize, CaptionWidth, CasualGoalHeight).At(269, NumberY)
                        .Keep(out SceneObject casualGoal),
                    PushButton("UpgradeBtn", "", Tone.Mustard, 420, 120, Icons.Arrow).At(-268, -244)
                        .Keep(out Button upgrade).Keep(out Label upgradeText),
                    PushButton("StartLevelBtn", "^levelinfopreview_start", Tone.Green, 420, 120, Icons.Play).At(268, -244)
                        .Keep(out Button startLevel).Keep(out Image startLook)
                        .With(Icon("Video", Icons.Video, 64).Pin(Align.TopRight, -20, -10).Hidden().Keep(out SceneObject video)),
                    CloseButton("BackBtn").Keep(out Button back),
                    LobbyWidgets.PopHint("PopHint").Keep(out UIPopHint hint))
                .Keep(out UiRect content))
        .Hidden()
        .With(new UIMain_LevelInfoPreview
        {
            TitleTxt = title,
            des_LevelMode = levelDes,
            des_CasualMode = casualDes,
            levelUIs = [conditionNum.Owner, clearNum.Owner, moneyCaption],
            casualUIs = [casualNum.Owner, casualGoal],
            Condition_CustomerNumBtn = customers,
            Condition_TimeBtn = time,
            ClearType_FoodNumBtn = dishes,
            ClearType_GoodTokenBtn = reviews,
            ClearType_MoneyBtn = money,
            ClearNum = clearNum,
            ConditionNum = conditionNum,
            ConditionNumCasual = casualNum,
            Btn_StartLevel = startLevel,
            adUI = video,
            StartImg = startLook,
            GreenBtnBkg = Skin.Button(Tone.Green),
            BlueBtnBkg = Skin.Button(Tone.Teal),
            upgradeButton = upgrade,
            upgradeHintText = upgradeText,
            Btn_BackToStart = back,
            PopHint = hint,
            Btn_HintCloseBKG = hintClose,
            content = content,
            bg = shade,
        });

    /// <summary>Two icons in one place, of which the stage shows one, and the number under them.</summary>
    static SceneObject Goal(string name, float x, out Button first, out Button second, out Label number,
        (string Icon, string Caption) firstIcon, (string Icon, string Caption) secondIcon) => Holder(name, 0, 0,
            Captioned(IconButton("FirstBtn", firstIcon.Icon, Tone.Mustard, IconSize), firstIcon.Caption).At(y: IconY).Keep(out first),
            Captioned(IconButton("SecondBtn", secondIcon.Icon, Tone.Mustard, IconSize), secondIcon.Caption).At(y: IconY).Keep(out second),
            Text("Num", "", 56, 240).At(y: NumberY).Keep(out number))
        .At(x);

    /// <summary>An icon with the words, under its number, that say what the number counts, so that no tap is needed to read it.</summary>
    static SceneObject Captioned(SceneObject icon, string kind) => icon.With(Caption(kind));

    static SceneObject Caption(string kind) =>
        Text("Caption", "^levelinfopreview_caption_" + kind, CaptionSize, CaptionWidth).OnOneLine().At(y: -CaptionBelowIcon);
}
