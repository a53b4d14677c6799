using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>The guided round's recipe board in the restaurant: one page for each stage of the burger, turned by the round's steps.</summary>
public sealed class UIGuide3D : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 4;

    public const string BoardPath = "menu_hamburg/board";
    const string Page = "menu_hamburg", LabelKey = "^uitutorial_showtab_", BoardTitleKey = "^uitutorial_recipesTab_btn1", Orange = "#d95e14";
    const float Outline = .2f;

    SceneObject hamburg = null!;

    protected override void OnInit()
    {
        base.OnInit();
        hamburg = Owner.Child("hamburg");
        PrepareBoard(hamburg);
        hamburg.IsActive = false;
    }

    /// <summary>Labels a burger board: its texts are the how-to-play book's burger page, outlined in orange.</summary>
    public static void PrepareBoard(SceneObject board)
    {
        var labels = board.Child(Page).GetAllInChildren<Label>().ToList();
        for (int index = 0; index < labels.Count; index++)
        {
            labels[index].Text = Translate(LabelKey + Page + index);
            PublicFunction.ChangeFontOutlineColor(labels[index], Orange, Outline);
        }

        board.Child("title").Require<Label>().Text = Translate(BoardTitleKey);
    }

    public void ShowHamburg() => hamburg.IsActive = true;

    public void Notify_GuideBoard(int index) => ShowPage(hamburg.Find(BoardPath), index);

    /// <summary>Of the board's pages only the one of that index shows; an index without a page hides them all.</summary>
    public static void ShowPage(SceneObject? board, int index)
    {
        if (board == null)
            return;
        for (int page = 0; page < board.Children.Count; page++)
            board.Children[page].IsActive = page == index;
    }
}
