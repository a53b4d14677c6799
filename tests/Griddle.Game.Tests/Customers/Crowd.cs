using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>The restaurant in the lobby with a stage's table laid, and customers on real bodies from the customer pool.</summary>
public sealed class Crowd : IDisposable
{
    /// <param name="replace">Puts any other assets in place of the shipped ones: a body's fit, say.</param>
    public Crowd(Action<AssetCatalog>? replace = null)
    {
        Game = Restaurant.InLobby(replace: replace);
        Restaurant.SetUpStage();
    }

    public TestGame Game { get; }

    public static AIManager Manager => AIManager.Instance;

    /// <summary>The player's eye, held still so that only the test turns it.</summary>
    public static SceneObject Eye
    {
        get
        {
            CameraManager.Instance.CamRotater!.IsEnabled = false;
            return CameraManager.Instance.CenterEyeAnchor;
        }
    }

    /// <summary>A customer of the kind on a pooled body, at a seat with its orders, already in the given state.</summary>
    public static AICustomer Seat(CustomerType kind, int seat, AIStateEnum state, string dish = "HB_ml_1", int orders = 1)
    {
        var customer = new AICustomer();
        customer.SetSeat(seat, dish, orders);
        string template = kind is CustomerType.Female or CustomerType.Male ? $"QK{kind}1" : kind.ToString();
        var body = SceneObjectManager.Instance.GetPoolObject(template, PoolEnum.AI)!;
        body.SetParent(Restaurant.Map.AIObjs);
        body.IsActive = true;
        customer.Init(body, kind, orders, 1, 0, 0, "", 1000);
        customer.MAISM!.NextState(state);
        Manager.mAIList.Add(customer);
        if (kind != CustomerType.Robber)
            Manager.CustomerSeats[seat] = customer;
        return customer;
    }

    /// <summary>A body stands this far in front of the player's eye, turned by the given degrees from the eye's view.</summary>
    public static void StandBefore(AICustomer customer, float metres, float degrees = 0)
    {
        var ahead = Quaternion.Around(Vector3.Up, degrees) * Eye.Forward.Flat.Normalized;
        customer.tran!.Position = Eye.Position.Flat + ahead * metres;
    }

    public static SceneObject ChestVolume(AICustomer customer) => customer.tran!.Child(BodyPaths.BodyHitVolume);

    public void Dispose() => Game.Dispose();
}
