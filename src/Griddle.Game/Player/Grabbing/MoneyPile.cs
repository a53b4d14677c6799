namespace Griddle.Game.Player;

/// <summary>The coins that a money item stands for, the seat it belongs to, and the model that shows the amount.</summary>
public sealed class MoneyPile
{
    const int StackFrom = 2, PaperFrom = 200;
    const string MoneyItem = "money_one";

    public int Value { get; private set; }

    public int SeatNo { get; private set; }

    public void Add(SceneObject item, int value, int seat)
    {
        Value += value;
        SeatNo = seat;
        if (item.Name == MoneyItem)
        {
            item.Find("model/money_single")?.IsActive = Value == 1;
            item.Find("model/money_stack")?.IsActive = Value is >= StackFrom and < PaperFrom;
            item.Find("model/money_paper")?.IsActive = Value >= PaperFrom;
        }

        Log.Info("check SetMoneyValue " + value + " : " + seat);
    }

    public void Clear() => Value = 0;
}
