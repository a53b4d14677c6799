namespace Griddle.Game.Customers;

// The guided round's single customer and the lobby's VIP guest.
public sealed partial class AIManager
{
    /// <summary>The guided round seats its customer here, beside the two seats of stage play.</summary>
    const int GuideSeat = 2;

    const string GuideDish = nameof(FoodType.cpsc_hamburg);
    const int GuideHealth = 1000;

    /// <summary>Creates the guided round's customer, who looks at the player and shows its order, unless one is here already.</summary>
    public void CreateGuideustomer(CustomerType type)
    {
        if (mAIList.Count > 0)
        {
            DebugExtra.Log("Error:已经有引导人物了。");
            return;
        }

        var customer = new AICustomer { isGuideCustomer = true };
        customer.SetSeat(GuideSeat, GuideDish, 1);
        if (CreateAIObj(TemplateOf(type)) is not { } body)
            return;
        customer.Init(body, type, 1, 1, 0, 0, "", GuideHealth);
        CustomerSeats[GuideSeat] = customer;
        mAIList.Add(customer);

        var eye = CameraManager.Instance.CenterEyeAnchor.Position;
        body.Forward = (eye - body.Position).Flat;
        UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
    }

    /// <summary>A VIP walks into the lobby's restaurant, unless one is still here; cattle and pigs stay out while one is seated.</summary>
    public void CreateAIVIPCustomerForMainMenu()
    {
        if (mMainUIAIList.Count > 0)
            return;

        var pool = HamburgGameManager.GetVIPCustomerIdlist();
        string id = DrawByWeight(pool, item => item.customerWeight)?.customerID ?? "";
        while (IsSeatedBigAnimal() && KindOf(id) is CustomerType.Cattle or CustomerType.Pig)
            id = DrawByWeight(pool, item => item.customerWeight)?.customerID ?? "";

        if (CreateAIObjByID(id) is not { } body)
            return;
        var vip = new AIVIPCustomer();
        curVIP = vip;
        vip.Init(body, KindOf(id), 1, id);
        mMainUIAIList.Add(vip);
    }

    /// <summary>The VIP beams (a big smile) or smiles, and is let go.</summary>
    public void VIPCustomerLeaveWithAnim(bool isBigSmile)
    {
        curVIP?.PlayExpression(isBigSmile ? ExpressionType.exultant : ExpressionType.satisfied);
        curVIP = null;
    }

    /// <summary>The VIP leaves without a word.</summary>
    public void VIPCustomerLeaveWithNoAd()
    {
        curVIP?.PlayExpression(ExpressionType.silent);
        curVIP = null;
    }

    bool IsSeatedBigAnimal() => CustomerSeats.Any(seat => seat?.mCustomerType is CustomerType.Cattle or CustomerType.Pig);
}
