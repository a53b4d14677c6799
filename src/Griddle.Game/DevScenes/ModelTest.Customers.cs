using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.DevScenes;

// One test customer of each kind, made on first use and kept, and the plate thrown at the target.
public sealed partial class ModelTest
{
    const string PlateName = "cj_plate";
    const float TinyDistance = .00001f;

    /// <summary>Hides the one on show and shows the customer of that kind, made now when it is the first of its kind.</summary>
    public void GetCustomer(CustomerType kind)
    {
        currentCustomer?.mObject?.IsActive = false;
        if (customerDic.TryGetValue(kind, out var kept))
        {
            currentCustomer = kept;
        }
        else if (CreateNewCustomer(kind) is { } made)
        {
            made.mAgent?.IsEnabled = false;
            customerDic[kind] = made;
            currentCustomer = made;
            made.NextState(AIStateEnum.Wait);
        }
        else
        {
            Log.Error("创建顾客失败");
        }

        if (currentCustomer?.mObject is not { } body)
            return;
        body.IsActive = true;
        ChangeTargetMesh(body, IsOpenTargetMesh);
    }

    /// <summary>A customer of the kind on a pooled body at the born point, or none when the pool has no such body.</summary>
    public AICustomer? CreateNewCustomer(CustomerType kind)
    {
        string template = kind switch
        {
            CustomerType.Female or CustomerType.Male => $"QK{kind}1",
            // The pool holds no body by the pet's name, so the cat's button would show nothing: it shows the cat customer.
            CustomerType.Cat => nameof(CustomerType.CatCustomer),
            _ => kind.ToString(),
        };
        if (SceneObjectManager.Instance.GetPoolObject(template, PoolEnum.AI) is not { } body)
            return null;
        var customer = new AICustomer();
        body.SetParent(BornPoint, keepWorldPose: false);
        body.LocalPosition = Vector3.Zero;
        body.IsActive = true;
        customer.Init_ModelTest(body, kind);
        return customer;
    }

    /// <summary>Shows or hides every model under the body's look-at and reach markers.</summary>
    public static void ChangeTargetMesh(SceneObject body, bool on)
    {
        foreach (var view in body.Find(BodyPaths.IKTarget)?.GetAllInChildren<MeshView>(includeInactive: true) ?? [])
            view.IsEnabled = on;
    }

    /// <summary>A pooled plate leaves the player's point toward the target at the throw speed.</summary>
    public void ThrowAction()
    {
        if (SceneObjectManager.Instance.GetPoolObject(PlateName, GrabbableType.tool) is not { } plate)
            return;
        plate.SetParent(PlayerPoint, keepWorldPose: false);
        (plate.LocalPosition, plate.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        plate.IsActive = true;
        if (plate.Get<Body>() is not { } body)
        {
            body = plate.Add<Body>();
            plate.Add(new BoxCollider { Size = PlateSize(plate) });
        }

        var toTarget = ThrowTarget == null ? plate.Forward : ThrowTarget.Position - plate.Position;
        var direction = ThrowTarget != null && toTarget.Length() < TinyDistance ? Vector3.Zero : toTarget.Normalized;
        body.Velocity = direction * Power;
    }

    static Vector3 PlateSize(SceneObject plate) =>
        plate.GetInChildren<MeshView>() is { } view ? view.Mesh.Bounds.Size : new Vector3(.25f, .03f, .25f);
}
