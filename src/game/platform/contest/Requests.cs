namespace Parlune.Game.Platform;

/// <summary>A request for one page of a list.</summary>
public abstract class RequestQueryBase
{
    public int? pageOffset { get; set; }
    public int? pageSize { get; set; }
}

/// <summary>Asks for the matches.</summary>
public sealed class RequestAwardRankQuery : RequestQueryBase
{
    public int? userId { get; set; }
    public int? kvChannel { get; set; }
    public int? protocolVer { get; set; }
}

/// <summary>Asks for a match's opponents.</summary>
public sealed class RequestAIInfoQuery : RequestQueryBase
{
    public int? userId { get; set; }
    public int? matchId { get; set; }
    public int? protocolVer { get; set; }
}

/// <summary>Asks for a match's ranking.</summary>
public sealed class RequestMatchRank : RequestQueryBase
{
    public int? userId { get; set; }
    public int? matchId { get; set; }
    public int? protocolVer { get; set; }
}

/// <summary>Hands in a race of a match.</summary>
public sealed class RequestUploadAwardRankRecode : RequestQueryBase
{
    public int? userId { get; set; }
    public int? matchId { get; set; }
    public int? matchTime { get; set; }
    public int? carId { get; set; }
    public int? carLevel { get; set; }
    public int? carPaint { get; set; }
    public int? n2oCount { get; set; }
    public int? crashCount { get; set; }
    public string? userName { get; set; }
    public string? realName { get; set; }
    public string? phoneNum { get; set; }
    public int? protocolVer { get; set; }
}

/// <summary>Claims a prize.</summary>
public sealed class RequestGetAwardQuery : RequestQueryBase
{
    public int? userId { get; set; }
    public int? matchId { get; set; }
    public string? userName { get; set; }
    public string? realName { get; set; }
    public string? phoneNum { get; set; }
    public int? protocolVer { get; set; }
}

/// <summary>Asks for a level's records.</summary>
public sealed class RequestRecordQuery : RequestQueryBase
{
    public int? userId { get; set; }
    public int? levelId { get; set; }
    public int? carId { get; set; }
}

/// <summary>Asks for a ranking of players.</summary>
public sealed class RequestUserQuery : RequestQueryBase
{
    public int? userId { get; set; }
    public int? queryType { get; set; }
}

/// <summary>Updates the profile and asks for the matches in one go.</summary>
public sealed class RequestAwardRankUpdate : RequestQueryBase
{
    public RequestUserUpdate? userUpdateReq { get; set; }
    public RequestAwardRankQuery? matchQueryReq { get; set; }
}

/// <summary>Uploads the profile and new level records.</summary>
public sealed class RequestUpdate
{
    public RequestUserUpdate? user { get; set; }
    public EntityRecord[]? records { get; set; }
}
