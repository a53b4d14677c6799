using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILevel;

/// <summary>The dormant window of the older order bubbles: a pool of eight, of which nothing in the game shows any.</summary>
public sealed class UIPreorderFood3D : UIBase
{
    public const int FormID = UIFormID.BackLayer | 30;

    const int PoolSize = 8;
    /// <summary>A pooled bubble is this share of its template's size, which is already its canvas's metres per unit.</summary>
    const float BubbleScale = .71f;

    /// <summary>The last one made.</summary>
    public static UIPreorderFood3D? Instance
    {
        get => World.Shared<Latest>().Made;
        private set => World.Shared<Latest>().Made = value;
    }

    public required Template PreoderContainerTemplate { get; init; }

    readonly Queue<SceneObject> PreoderContainerPool = new();
    readonly Dictionary<AIBase, PreorderUIContainer> m_CustomerPreorderUI = [];

    public int FreeBubbles => PreoderContainerPool.Count;

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        for (int i = 0; i < PoolSize; i++)
        {
            var bubble = UtilTools.CreateInstance(PreoderContainerTemplate, Owner, active: false);
            bubble.LocalScale *= BubbleScale;
            PreoderContainerPool.Enqueue(bubble);
        }
    }

    /// <summary>Does nothing: the round shows its orders in <see cref="UICustomer"/>.</summary>
    public void ShowPreorderForCustomer(AIBase customer, string food1, string food2, bool isShow) { }

    public void ClosePreorderForCustomer(AIBase c)
    {
        if (!m_CustomerPreorderUI.Remove(c, out var bubble))
            return;

        bubble.Show(false, null);
        PreoderContainerPool.Enqueue(bubble.Owner);
    }

    public void CloseAllPreorder()
    {
        foreach (var bubble in m_CustomerPreorderUI.Values)
        {
            bubble.Show(false, null);
            PreoderContainerPool.Enqueue(bubble.Owner);
        }

        m_CustomerPreorderUI.Clear();
    }

    /// <summary>Each game's own last one.</summary>
    sealed class Latest
    {
        public UIPreorderFood3D? Made;
    }
}
