namespace Griddle.Game.Round.Coins;

// A gold coin falls into the money can in a true arc and tumbles onto the desk; any other coin hops where it is.
public sealed partial class ParabolicMovement
{
    const float Gravity = 9.8f;
    const float CanMouthSpread = .1f, ArcTop = .3f;
    const float LandedMass = 5;
    const float TumbleSpeed = .3f;

    /// <summary>Radians a second, as a body spins; the body's own top spin caps it.</summary>
    const float TumbleSpin = 360;
    const float SecondsBeforeSettled = 1;

    /// <summary>Metres a second, below which a landed coin counts as lying still.</summary>
    const float RestingSpeed = .05f;
    const float CoinModelTilt = 90;

    IEnumerator<Wait> FlyToCan()
    {
        var start = Owner.Position;
        var canTop = HamburgGameManager.Instance.aiMoneyCollectCan?.CanTop?.Position ?? endPoint;
        var target = canTop + Rng.InsideSphere.Normalized * CanMouthSpread;
        var mid = Vector3.Lerp(start, target, .5f) with { Y = Math.Max(start.Y, target.Y) + ArcTop };
        float rise = MathF.Sqrt(2 * (mid.Y - start.Y) / Gravity), fall = MathF.Sqrt(2 * (mid.Y - target.Y) / Gravity);

        for (float timer = rise; timer > 0; timer -= Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            PlaceOnArc(mid, start, timer, rise);
        }

        for (float timer = 0; timer < fall; timer += Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            PlaceOnArc(mid, target, timer, fall);
        }

        ArriveInCan(canTop);
        yield return Wait.Seconds(SecondsBeforeSettled);
        // A coin knocked off the pile is still flying a second later: held still then, it would hang in the air all day.
        while (Owner.Get<Body>() is { } moving && !IsAtRest(moving))
            yield return Wait.NextFrame;
        if (Owner.Get<Body>() is { } body)
            body.IsKinematic = true;
    }

    static bool IsAtRest(Body body) => body.IsSleeping || body.Speed < RestingSpeed;

    void PlaceOnArc(Vector3 mid, Vector3 end, float timer, float total)
    {
        var across = Vector3.Lerp(mid, end, Scalar.Clamp01(timer / total));
        Owner.Position = across with { Y = mid.Y - Gravity / 2 * timer * timer };
    }

    void ArriveInCan(Vector3 canTop)
    {
        trail?.IsEnabled = false;
        if (getParticle != null)
        {
            getParticle.Owner.LocalRotation = Quaternion.Identity;
            getParticle.Play();
        }

        Owner.Position = canTop;
        ResetSpin();
        collider?.IsEnabled = true;
        if (Owner.Get<Body>() != null)
            return;

        var body = Owner.Add(new Body { Mass = LandedMass });
        body.Velocity += Rng.InsideSphere.Flat.Normalized * TumbleSpeed;
        body.AngularVelocity += Rng.InsideSphere.Normalized * TumbleSpin;
    }

    IEnumerator<Wait> Hop()
    {
        var start = Owner.Position;
        float half = jumpDuration / 2;
        for (float passed = 0; passed < jumpDuration; passed += Clock.Delta)
        {
            float height = passed < half ? passed / half : 2 - passed / half;
            Owner.Position = start + new Vector3(0, secondJumpHeight * height, 0);
            RunRotate(0, rotationSpeed);
            yield return Wait.NextFrame;
        }

        Owner.Position = start;
        ResetSpin();
        collider?.IsEnabled = true;
        if (Owner.Get<Body>() == null)
            Owner.Add(new Body { Mass = LandedMass });
        if (AutoRemoveCollider)
            CollectAtOnce();
    }

    void CollectAtOnce()
    {
        MapManager.Instance.RemoveMoney(Owner, moneyPoint);
        HamburgGameManager.Instance.aiMoneyCollectCan?.PlayParticle();
        HamburgGameManager.Instance.UpdateCollectorState();
        RemoveCollider();
    }

    void ResetSpin()
    {
        runCore?.LocalAngles = Vector3.Zero;
        Model?.LocalAngles = new Vector3(CoinModelTilt, 0, 0);
    }
}
