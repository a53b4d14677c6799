using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Analytics;
using Griddle.Game.UILevel.Tutorial;
using GuideInfo = Griddle.Game.Round.HamburgGameManager.GuideInfo;

namespace Griddle.Game.Round;

/// <summary>
/// The guided round's twenty steps: one burger for one customer, each step a voice line, a page of the recipe board and an arrow
/// at what to take next. The kitchen, the grab component and the customer report what the player does.
/// </summary>
/// <param name="mode">The round's current mode; the steps run in the guided round only.</param>
public sealed class GuidedRoundSteps(GuidePointer pointer, GuideHand hand, Func<GameMode> mode)
{
    const CustomerType GuideCustomerType = CustomerType.Cattle;
    const int CongratulationVoice = 63;
    const string BoardPoint = GuidePointer.BoardPoint;

    List<GuideInfo>? guideInfoList;

    /// <summary>The list position of the next step to run; 0 when the guided round starts.</summary>
    public int GuideIndex { get; private set; }

    /// <summary>The steps, in order.</summary>
    public List<GuideInfo> GuideInfoList => guideInfoList ??= BuildGuideSteps();

    /// <summary>Nothing reads or writes it.</summary>
    public IngredientName currentGuide { get; set; }

    /// <summary>The guided round starts at its first step.</summary>
    public void Restart() => GuideIndex = 0;

    /// <summary>True when the report completes the step that waits now.</summary>
    public bool CheckGuideNext(object param) => Completes(GuideIndex, param.ToString() ?? "");

    /// <summary>Runs the step that waits and goes on to the next. <paramref name="_nextType"/> only goes into the log.</summary>
    public void NextGuide(string _nextType)
    {
        if (mode() != GameMode.guidemode || GuideIndex >= GuideInfoList.Count)
            return;
        if (GuideIndex == 0)
            AIManager.Instance.CreateGuideustomer(GuideCustomerType);
        var step = GuideInfoList[GuideIndex];
        LogUpManager.Instance.UpLog(LogUpType.Guide, GuideIndex.ToString(CultureInfo.InvariantCulture));
        hand.Hide();
        if (step.Has("audio"))
            PlayGuideVoice(step);
        if (step.Has("ui"))
            UIManager3D.Instance.GetUIForm<UIGuide3D>(UIFormID.UIGuide3D)?.Notify_GuideBoard(step.GuideUIIndex);
        if (step.Has("point") && !pointer.PointAt(step, _nextType))
            return;

        step.GudieAction?.Invoke();
        GuideIndex++;
    }

    /// <summary>The player lost the item that a step is about: the step that fetches it runs again.</summary>
    public void ReplayGuide()
    {
        if (GuideIndex <= 0 || GuideIndex >= GuideInfoList.Count)
            return;
        int back = GuideInfoList[GuideIndex - 1].GuideBackIndex;
        if (back <= 0)
            return;
        GuideIndex = back;
        NextGuide("replay");
    }

    List<GuideInfo> BuildGuideSteps()
    {
        static Dictionary<string, string> With(params (string Key, string Value)[] values) => values.ToDictionary(v => v.Key, v => v.Value);
        string plate = nameof(IngredientName.cj_plate), bun = nameof(IngredientName.jcsc_downbread);
        string lettuce = nameof(IngredientName.jcsc_lettuce), meat = nameof(IngredientName.jcsc_meat);
        string top = nameof(IngredientName.jcsc_upbread), skillet = nameof(IngredientName.cj_skillet);
        return
        [
            new(1, "audio", With(("audio", "步骤1")), callBack: () => NextGuide("")),
            new(2, "audio,ui", With(("audio", "步骤2"), ("ui", "0")), action: () => { }, callBack: () => NextGuide("")),
            new(3, "audio,ui,point,hand", With(("audio", "步骤3"), ("point", plate), ("ui", "0"), ("hand", "Grip"))),
            new(4, "audio,point", With(("audio", "步骤4"), ("point", BoardPoint), ("back", "2"))),
            new(5, "audio,point,hand", With(("audio", "步骤5"), ("point", bun), ("hand", "Grip"), ("back", "4")),
                action: () => pointer.GuideInfo_ControlGrab(plate, false)),
            new(6, "point", With(("point", BoardPoint), ("back", "4"))),
            new(7, "audio,point,ui,hand", With(("audio", "步骤6"), ("point", lettuce), ("ui", "1")),
                action: () => pointer.GuideInfo_ControlGrab(bun, false)),
            new(8, "point", With(("point", BoardPoint), ("back", "6"))),
            new(9, "audio,point,ui,hand", With(("audio", "步骤7"), ("point", meat), ("ui", "2"))),
            new(10, "point", With(("point", skillet), ("back", "8"))),
            new(11, "audio", With(("audio", "步骤8"), ("back", "8")), action: () => pointer.GuideArrowRefresh(null)),
            new(12, "audio,point,ui,hand", With(("audio", "步骤9"), ("point", meat), ("ui", "3"))),
            new(13, "point", With(("point", BoardPoint), ("back", "8"))),
            new(14, "audio,point,ui,hand", With(("audio", "步骤10"), ("point", top), ("ui", "4"))),
            new(15, "point", With(("point", BoardPoint), ("back", "13"))),
            new(16, "audio,point,ui,hand", With(("audio", "步骤11"), ("point", bun), ("ui", "5")), action: pointer.PointAtGuideSeat),
            new(17, "", With(), action: () => pointer.GuideArrowRefresh(pointer.GuideSeatTimer)),
            new(18, "audio", With(("audio", "步骤12")), action: () => pointer.GuideArrowRefresh(null)),
            new(19, "audio", With(("audio", "步骤13")), action: pointer.PointAtCoins),
            new(20, "", With(), action: EndGuideSteps),
        ];
    }

    bool Completes(int waiting, string report)
    {
        if (mode() != GameMode.guidemode || waiting is < 3 or > 16)
            return false;
        bool has(string word) => report.Contains(word, StringComparison.Ordinal);
        return waiting switch
        {
            3 => has("grab") && has(nameof(IngredientName.cj_plate)),
            4 => has("board") && has(nameof(IngredientName.cj_plate)),
            5 => has("grab") && has(nameof(IngredientName.jcsc_downbread)),
            6 => (has("board") || has("plate")) && has(nameof(IngredientName.jcsc_downbread)) && pointer.LiftBunOntoPlate(),
            7 => has("grab") && has(nameof(IngredientName.jcsc_lettuce)),
            8 => has("put") && has(nameof(IngredientName.jcsc_lettuce)),
            9 or 12 => has("grab") && has(nameof(IngredientName.jcsc_meat)),
            10 => has("fry") && has(nameof(IngredientName.jcsc_meat)),
            11 => has("UpdateFry"),
            13 => has("put") && has(nameof(IngredientName.jcsc_meat)),
            14 => has("grab") && has(nameof(IngredientName.jcsc_upbread)),
            15 => has("put") && has(nameof(IngredientName.jcsc_upbread)),
            _ => has("grab") && (has(nameof(IngredientName.jcsc_downbread)) || has(nameof(IngredientName.cj_plate))),
        };
    }

    /// <summary>The last step: the customer has paid, the guide window closes the round, and the cow congratulates.</summary>
    void EndGuideSteps()
    {
        UIManager.Instance.GetUIForm<UIGuide>(UIFormID.UIGuide)?.Notify_CustomerLeave();
        pointer.GuideArrowRefresh(null);
        AudioManager.Instance.PlayGuideSound(AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, (AudioConfig.AudioType)CongratulationVoice));
    }

    void PlayGuideVoice(GuideInfo step)
    {
        string? clip = Enum.TryParse(step.GuideAudio, out AudioConfig.AudioType voice)
            ? AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, voice)
            : null;
        AudioManager.Instance.PlayGuideSound(clip, step.GudieCallBackAction);
    }
}
