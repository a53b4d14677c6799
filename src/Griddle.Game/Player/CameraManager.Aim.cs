namespace Griddle.Game.Player;

// Where a gun, or a finger's ray, meets a wall or a customer.
public sealed partial class CameraManager
{
    public const float AimMetres = 10;

    /// <summary>Along the head's view: the point hit, else the point ten metres ahead.</summary>
    public Vector3 GetAimHit()
    {
        CamAimRay = new Ray(CenterEyeAnchor.Position, CenterEyeAnchor.Forward);
        return Casts.Ray(CamAimRay, out rayHit, AimMetres, CamRayMask) ? rayHit.Point : CamAimRay.At(AimMetres);
    }

    /// <summary>Along a given ray, logging what it met.</summary>
    public Vector3 GetAimHit(Ray givenRay)
    {
        if (Casts.Ray(givenRay, out rayHit, AimMetres, CamRayMask))
        {
            EngineLog.Error("GetAimHit" + rayHit.Collider.Owner.Name);
            EngineLog.Error("GetAimHit Point" + rayHit.Point);
            return rayHit.Point;
        }

        var reach = givenRay.Direction * AimMetres;
        EngineLog.Error("GetAimHit" + givenRay.Origin + reach);
        return givenRay.Origin + reach;
    }
}
