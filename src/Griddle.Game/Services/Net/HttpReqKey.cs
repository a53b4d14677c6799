namespace Griddle.Game.Services.Net;

/// <summary>The kind of a request, which selects its endpoint and the handler of its reply.</summary>
public enum HttpReqKey { Active, CheckVersion, Login, AdConfig, LogUp }
