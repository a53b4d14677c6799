/*
 * Puts two pieces of one food into a fryer that holds two and looks at them from close above.
 * Cells makes one cell for each food, and each cell runs TwoInTheFryer. That method passes
 * FryerForTwo to RoundSheet.ShowIntro, so the purchases are made in the lobby, before the stage is
 * entered.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Round;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>A fryer with room for two, as two pieces clicked into it lie in its oil, looked at from close by.</summary>
sealed class FryerSheet : Sheet
{
    const string Stage = "10021", PassedStage = "10011";
    const float IntroSeconds = 6, HopSeconds = 1.5f;

    /// <summary>Enough coins for the fryer's second level.</summary>
    const int StorePrice = 1000;

    public override (int Width, int Height) CellSize => (800, 450);

    public override IEnumerable<Cell> Cells() => new[] { jcsc_raw_potato, jcsc_chicken }
        .Select(food => new Cell($"two {food} in a fryer for two", () => TwoInTheFryer(food)));

    static void TwoInTheFryer(IngredientName food)
    {
        RoundSheet.ShowIntro(Stage, IntroSeconds, FryerForTwo);
        for (int piece = 0; piece < 2; piece++)
        {
            // Looked up anew for each piece, after the one before has had HopSeconds to move. A
            // food that is not at home stops the cell with its name.
            var item = MapManager.Instance.GrabbableSeatDic.GetValueOrDefault(food.ToString())
                ?? throw new InvalidOperationException($"No {food} is at home.");
            AIManager.Instance.AIGrabblePosJudgeNonAuto(item);
            Studio.Wait(HopSeconds);
        }

        var fryer = MapManager.Instance.PanTriggers[0].Owner.Position;
        Studio.Look(fryer + new Vector3(0, .45f, .35f), fryer, fieldOfView: 40);
    }

    static void FryerForTwo()
    {
        PlayerProp.Inst.SaveLevelDataV1(PassedStage);
        foreach (var dish in MenuLevelDataReader.GetAllKey())
            PlayerProp.Inst.UpgardeMenuFood(dish);
        // Sets the balance outright, so the purchase below does not depend on what the save holds.
        // It must come before TryLevelUpKitchenWare.
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = StorePrice;
        PlayerProp.Inst.TryLevelUpKitchenWare(cj_frying_pan);
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
    }
}
