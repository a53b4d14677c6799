namespace Griddle.Game.Customers;

/// <summary>The scares of a gun pointed at the seated customers, and of a fire they turn to.</summary>
public sealed class CustomerScares(CustomerRoster roster)
{
    /// <summary>How squarely a gun must point at a customer, as the cosine of the angle, to count as aimed at it.</summary>
    const float GunFacingCosine = .9f;

    const float GunScareSeconds = 2;

    /// <summary>How long the gun has faced each seat's customer, in seconds.</summary>
    readonly Dictionary<int, float> BeScareTimeDic = new() { [0] = 0, [1] = 0, [2] = 0, [3] = 0 };

    /// <summary>The gun that the player points, if any; nothing in the game points one.</summary>
    SceneObject? faceGun;

    /// <summary>Counts how long the pointed gun has faced each seated customer, starting over every two seconds.</summary>
    public void Update_CheckFace()
    {
        if (faceGun == null)
            return;
        for (int seat = 0; seat < roster.StageSeats; seat++)
        {
            if (roster.Seats[seat]?.tran is not { } body)
                continue;
            var toCustomer = (body.Position - faceGun.Position).Flat.Normalized;
            bool faced = Vector3.Dot(faceGun.Forward.Flat.Normalized, toCustomer) >= GunFacingCosine;
            float seconds = faced ? BeScareTimeDic[seat] + Clock.Delta : 0;
            BeScareTimeDic[seat] = seconds >= GunScareSeconds ? 0 : seconds;
        }
    }

    public void Notify_CouldbeScare(SceneObject? gun)
    {
        if (faceGun != null && gun == null)
        {
            foreach (int seat in BeScareTimeDic.Keys.ToList())
                BeScareTimeDic[seat] = 0;
        }

        faceGun = gun;
    }

    /// <summary>Seated customers turn to a fire.</summary>
    public void Notify_Burning(SceneObject firePoint)
    {
        foreach (var seated in roster.Seated())
            seated.m_IKC?.LookAt(firePoint);
    }
}
