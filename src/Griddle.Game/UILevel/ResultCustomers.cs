namespace Griddle.Game.UILevel;

/// <summary>The customers that stand in a result window, in this order under its model parent.</summary>
static class ResultCustomers
{
    public static readonly CustomerType[] CustomerDic =
        [CustomerType.Sheep, CustomerType.Potato, CustomerType.Pig, CustomerType.Chicken, CustomerType.Cattle];

    /// <summary>Shows the chosen customer alone and lets it say how it feels.</summary>
    public static void Show(SceneObject modelParent, int index, AudioConfig.AudioType voice)
    {
        for (int i = 0; i < modelParent.Children.Count; i++)
            modelParent.Children[i].IsActive = i == index;
        if (index >= 0 && index < CustomerDic.Length)
            AudioManager.Instance.PlayCustomerSound(CustomerDic[index], voice);
    }
}
