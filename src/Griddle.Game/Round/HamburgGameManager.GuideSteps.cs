using System.Globalization;

namespace Griddle.Game.Round;

// The guided round's twenty steps: one burger for one customer, each step a voice line, a page of the recipe board and an arrow
// at what to take next. The kitchen, the grab component and the customer report what the player does.
public sealed partial class HamburgGameManager
{
    /// <summary>One step of the guided round.</summary>
    public sealed class GuideInfo
    {
        public GuideInfo(int index, string type, IReadOnlyDictionary<string, string> values, Action? action = null, Action? callBack = null)
        {
            GuideIndex = index;
            GuideType = type;
            GuideAudio = values.GetValueOrDefault("audio", "");
            GuidePoint = values.GetValueOrDefault("point", "");
            GuideHandBtn = values.GetValueOrDefault("hand", "");
            GuideUIIndex = int.Parse(values.GetValueOrDefault("ui", "0"), CultureInfo.InvariantCulture);
            GuideBackIndex = int.Parse(values.GetValueOrDefault("back", "0"), CultureInfo.InvariantCulture);
            GudieAction = action;
            GudieCallBackAction = callBack;
        }

        public int GuideIndex { get; }

        /// <summary>Comma-separated kinds: "audio", "ui", "point", "hand".</summary>
        public string GuideType { get; }

        /// <summary>The voice line, an audio type's name.</summary>
        public string GuideAudio { get; }

        /// <summary>Runs at the end of the step. The name keeps an old misspelling of "guide".</summary>
        public Action? GudieAction { get; }

        /// <summary>Runs when the voice line has finished. The name keeps an old misspelling of "guide".</summary>
        public Action? GudieCallBackAction { get; }

        /// <summary>What the arrow points at: an item or tool, or the board.</summary>
        public string GuidePoint { get; }

        /// <summary>The recipe board's page.</summary>
        public int GuideUIIndex { get; }

        /// <summary>The controller part to light up.</summary>
        public string GuideHandBtn { get; }

        /// <summary>The list position to go back to when the player loses the item; 0 for none.</summary>
        public int GuideBackIndex { get; }

        public bool Has(string kind) => GuideType.Split(',').Contains(kind);
    }

    const string BoardPoint = "guidePoint1";

    List<GuideInfo>? guideInfoList;

    /// <summary>The list position of the next step to run; 0 when the guided round starts.</summary>
    public int GuideIndex { get; private set; }

    /// <summary>The steps, in order.</summary>
    public List<GuideInfo> GuideInfoList => guideInfoList ??= BuildGuideSteps();

    /// <summary>Nothing reads or writes it.</summary>
    public IngredientName currentGuide { get; set; }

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
                action: () => GuideInfo_ControlGrab(plate, false)),
            new(6, "point", With(("point", BoardPoint), ("back", "4"))),
            new(7, "audio,point,ui,hand", With(("audio", "步骤6"), ("point", lettuce), ("ui", "1")), action: () => GuideInfo_ControlGrab(bun, false)),
            new(8, "point", With(("point", BoardPoint), ("back", "6"))),
            new(9, "audio,point,ui,hand", With(("audio", "步骤7"), ("point", meat), ("ui", "2"))),
            new(10, "point", With(("point", skillet), ("back", "8"))),
            new(11, "audio", With(("audio", "步骤8"), ("back", "8")), action: () => GuideArrowRefresh(null)),
            new(12, "audio,point,ui,hand", With(("audio", "步骤9"), ("point", meat), ("ui", "3"))),
            new(13, "point", With(("point", BoardPoint), ("back", "8"))),
            new(14, "audio,point,ui,hand", With(("audio", "步骤10"), ("point", top), ("ui", "4"))),
            new(15, "point", With(("point", BoardPoint), ("back", "13"))),
            new(16, "audio,point,ui,hand", With(("audio", "步骤11"), ("point", bun), ("ui", "5")), action: PointAtGuideSeat),
            new(17, "", With(), action: () => GuideArrowRefresh(GuideSeatTimer)),
            new(18, "audio", With(("audio", "步骤12")), action: () => GuideArrowRefresh(null)),
            new(19, "audio", With(("audio", "步骤13")), action: PointAtCoins),
            new(20, "", With(), action: EndGuideSteps),
        ];
    }

    /// <summary>True when the report completes the step that waits now.</summary>
    public bool CheckGuideNext(object param) => Completes(GuideIndex, param.ToString() ?? "");

    bool Completes(int waiting, string report)
    {
        if (mGameMode != GameMode.guidemode || waiting is < 3 or > 16)
            return false;
        bool has(string word) => report.Contains(word, StringComparison.Ordinal);
        return waiting switch
        {
            3 => has("grab") && has(nameof(IngredientName.cj_plate)),
            4 => has("board") && has(nameof(IngredientName.cj_plate)),
            5 => has("grab") && has(nameof(IngredientName.jcsc_downbread)),
            6 => (has("board") || has("plate")) && has(nameof(IngredientName.jcsc_downbread)) && LiftBunOntoPlate(),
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

    /// <summary>A bun that lies below the plate is lifted just onto it; the step is done either way.</summary>
    bool LiftBunOntoPlate()
    {
        const float AbovePlate = .015f;
        if (GuideObj_plate is { } plate && GuideObj_downbread is { } bun && bun.Owner.Position.Y < plate.Owner.Position.Y)
            bun.Owner.Position = bun.Owner.Position with { Y = plate.Owner.Position.Y + AbovePlate };
        return true;
    }

    /// <summary>Runs the step that waits and goes on to the next. <paramref name="_nextType"/> only goes into the log.</summary>
    public void NextGuide(string _nextType)
    {
        if (mGameMode != GameMode.guidemode || GuideIndex >= GuideInfoList.Count)
            return;
        if (GuideIndex == 0)
            AIManager.Instance.CreateGuideustomer(GuideCustomerType);
        var step = GuideInfoList[GuideIndex];
        LogUpManager.Instance.UpLog(LogUpType.Guide, GuideIndex.ToString(CultureInfo.InvariantCulture));
        HideGuideHand();
        if (step.Has("audio"))
            PlayGuideVoice(step);
        if (step.Has("ui"))
            UIManager3D.Instance.GetUIForm<UIGuide3D>(UIFormID.UIGuide3D)?.Notify_GuideBoard(step.GuideUIIndex);
        if (step.Has("point") && !PointAt(step, _nextType))
            return;

        step.GudieAction?.Invoke();
        GuideIndex++;
    }
}
