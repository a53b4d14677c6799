using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>Each phase's weighted menu and customers, built once when a stage is set up.</summary>
public sealed class PhasePools
{
    readonly Dictionary<int, List<FoodPoolItem>> curStageLevelPhaseMenuDataDic = [];
    readonly Dictionary<int, List<CustomerPoolItem>> curStageLevelPhaseCustomerDataDic = [];

    public void Clear()
    {
        curStageLevelPhaseMenuDataDic.Clear();
        curStageLevelPhaseCustomerDataDic.Clear();
    }

    /// <summary>Every menu first, then every crowd; the customer manager keeps only what the player has unlocked.</summary>
    public void Build(List<TableStageLevelPhaseData> phases)
    {
        for (int i = 0; i < phases.Count; i++)
            curStageLevelPhaseMenuDataDic[i] = AIManager.Instance.GenerateMenuPoolForLevelPhase(phases[i].food_pool_ids);
        for (int i = 0; i < phases.Count; i++)
            curStageLevelPhaseCustomerDataDic[i] = AIManager.Instance.GenerateCustomerPoolForLevelPhase(phases[i].customer_pool_ids);
    }

    public List<FoodPoolItem> FoodOf(int phase) => curStageLevelPhaseMenuDataDic.GetValueOrDefault(phase) ?? [];

    public List<CustomerPoolItem> CustomersOf(int phase) => curStageLevelPhaseCustomerDataDic.GetValueOrDefault(phase) ?? [];

    /// <summary>Every customer id that some phase of the stage may send.</summary>
    public IEnumerable<string> StageCustomerIds() =>
        curStageLevelPhaseCustomerDataDic.Values.SelectMany(pool => pool).Select(item => item.customerID).Distinct();

    /// <summary>Every dish that some phase of the stage may ask for.</summary>
    public IEnumerable<string> StageDishIds() =>
        curStageLevelPhaseMenuDataDic.Values.SelectMany(pool => pool).Select(item => item.foodID).Distinct();
}
