using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.UILobby;

/// <summary>One tab of the menu store: a grid of dish cards, built on the tab's first visit and refreshed after.</summary>
public class UIMenuLevel_View : Component
{
    public const string ResPath = StoreRules.ResPath;

    public required SceneObject subObjParent { get; init; }

    public required GridLayout gridLayoutGroup { get; init; }

    /// <summary>The card's template.</summary>
    public required Template subObj { get; init; }

    /// <summary>Behind the cards: a click there closes the open card.</summary>
    public required Button bgBtn { get; init; }

    public List<UIMenuLevel_SubObj> SubObjs { get; } = [];

    public UiRect Rect => Owner.Rect;

    /// <summary>The state button of the open card, and the card.</summary>
    Button? oldClickBtnTrs;
    UIMenuLevel_SubObj? oldSubObj;

    bool isInstantiation;
    UIMenuLevel? owner;
    MenuLevelData? _menuLevelPriceData;

    public UIMenuLevel? Owner_ => owner;

    protected override void Created() => bgBtn.Clicked += () => BgBtnClicked(null, null);

    /// <param name="tab">From 1.</param>
    public virtual void UpdateViewByTab(int tab, UIMenuLevel owner)
    {
        this.owner = owner;
        var rows = MenuLevelDataReader.GetDataByTab(tab).OrderBy(row => row.order).ToList();
        int widest = rows.Select(row => row.order).DefaultIfEmpty(1).Max();
        if (isInstantiation)
        {
            UpdateAllSubObjs();
            return;
        }

        gridLayoutGroup.Columns = widest;
        foreach (var row in rows.OrderBy(row => row.line).Where(row => row.line > 0))
        {
            var card = UtilTools.CreateInstance(subObj, subObjParent, active: true).Require<UIMenuLevel_SubObj>();
            _menuLevelPriceData = row;
            card.InitData(row, this);
            SubObjs.Add(card);
            card.Owner.IsActive = true;
        }

        isInstantiation = true;
    }

    public virtual void UpdateAllSubObjs()
    {
        SubObjs.ForEach(card => card.UpdateView());
        owner?.UpdateRedPoints();
    }

    /// <summary>Closes the open card, unless it is the one given, which becomes the open one.</summary>
    public void BgBtnClicked(Button? button, UIMenuLevel_SubObj? card)
    {
        if (button != null && button == oldClickBtnTrs && card == oldSubObj)
            return;

        oldSubObj?.BtnScaleTween();
        (oldClickBtnTrs, oldSubObj) = (button, card);
    }
}
