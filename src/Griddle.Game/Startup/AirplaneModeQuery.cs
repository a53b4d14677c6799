namespace Griddle.Game.Startup;

public static class AirplaneModeQuery
{
    /// <summary>A system that cannot tell counts as online.</summary>
    public static bool IsAirplaneModeOn()
    {
        try
        {
            return App.IsAirplaneModeOn;
        }
        catch (Exception error)
        {
            Log.Warning("Failed to check Airplane Mode: " + error.Message);
            return false;
        }
    }
}
