using Griddle.Content.Windows.Kit;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Startup.Windows;

namespace Griddle.Game.Tests.Framework;

/// <summary>A window's class gives its id, and the id opens a window of that class.</summary>
public sealed class WindowClassTests
{
    /// <summary>The windows that float in the restaurant, which the world's window manager shows.</summary>
    static readonly int[] WorldWindows = [UIFormID.UICustomer, UIFormID.UIGuide3D, UIFormID.UIPreorderFood3D];

    /// <summary>What the round hands to the windows that show its result, which they read as they open.</summary>
    static readonly Dictionary<int, LevelEndInfo> Results = new()
    {
        [UIFormID.UIStageSucceed] = new LevelEndInfo(isSuccess: true, 120, [], StageGoal.Coins, 100, 120),
        [UIFormID.UIStageFail] = new LevelEndInfo(isSuccess: false, 40, [], StageGoal.Coins, 100, 40),
    };

    [Fact]
    public void Every_window_id_opens_a_window_of_its_own_class()
    {
        using var game = TestGame.InLobby();

        // Every id but UIDemo, which has no class: the game builds no window under it, only tests that make their own.
        foreach (var (formID, windowClass) in UIFormID.Classes)
        {
            var window = Show(formID, Results.GetValueOrDefault(formID));

            Assert.True(window is not null, $"{windowClass.Name} has no template");
            var carried = window.Owner.Get<UIBase>()!.GetType();
            Assert.True(carried == windowClass, $"{windowClass.Name} opens as {carried.Name}");
            window.Exit();
            game.Step();
        }
    }

    [Fact]
    public void The_names_hand_on_the_ids_that_the_classes_declare()
    {
        var constants = typeof(UIFormID).GetFields().Where(field => field.IsLiteral && UIFormID.Names.Values.Contains(field.Name));

        Assert.All(constants, constant => Assert.Equal(constant.Name, UIFormID.Names[(int)constant.GetRawConstantValue()!]));
        Assert.Equal(134217729, UIFormID.UITerms);
        Assert.Throws<InvalidOperationException>(() => new AssetCatalog().AddWindow<UIViewer>(() => new SceneObject("Viewer")));
    }

    static UIBase? Show(int formID, object? param) =>
        WorldWindows.Contains(formID) ? UIManager3D.Instance.ShowForm(formID, param) : UIManager.Instance.ShowForm(formID, param);
}
