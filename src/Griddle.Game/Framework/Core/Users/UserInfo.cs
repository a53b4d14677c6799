namespace Griddle.Game.Framework.Core.Users;

/// <summary>The game server's answer to a login. The field names are its JSON keys.</summary>
public sealed record UserInfo
{
    public long userId;
    public string? userNick;
    public string? deviceId;
    public int deviceType;
    public string? language;
    public string? versionNo;
    public string? country;
    public string? province;
    public string? city;
    public string? regTime;
    public string? regDate;
    public string? regIp;
    public string? status;

    /// <summary>The bearer token. A credential: never log it or store it in the clear.</summary>
    public string? jwtToken;

    public override string ToString() => $"user {userId}";
}
