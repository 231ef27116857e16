namespace Parlune.Game.Platform;

/// <summary>One page of a list, with the player's own place in the whole.</summary>
public abstract class ResponseQueryBase
{
    public int? status { get; set; }
    public int? myPosition { get; set; }
    public int? totalCount { get; set; }
    public int? pageOffset { get; set; }
}

/// <summary>The matches, and the contest's time in milliseconds since 1970.</summary>
public sealed class ResponseAwardRank : ResponseQueryBase
{
    public long? curDate { get; set; }
    public List<EntityAwardRank?>? matchList { get; set; }
}

/// <summary>A match's ranking.</summary>
public sealed class ResponseAwarkRankQuery : ResponseQueryBase
{
    public List<EntityAwardRankItem>? rankList { get; set; }
}

/// <summary>The places of a match after a race was handed in.</summary>
public sealed class ResponseAwardRankRecode : ResponseQueryBase
{
    public string? recordPath { get; set; }
    public List<EntityAwardRankResult>? awardList { get; set; }
}

/// <summary>A level's records.</summary>
public sealed class ResponseRecordQuery : ResponseQueryBase
{
    public List<EntityRecord>? recordList { get; set; }
}

/// <summary>A ranking of players.</summary>
public sealed class ResponseUserQuery : ResponseQueryBase
{
    public List<EntityUserInfo>? userList { get; set; }
}

/// <summary>The two answers to a combined update.</summary>
public sealed class ResponseAwardRankUpdate : ResponseQueryBase
{
    public ResponseUserUpdate? userUpdateRsp { get; set; }
    public ResponseAwardRank? matchQueryRsp { get; set; }
}

/// <summary>The answers to an upload: one for the profile and one for each record.</summary>
public sealed class ResponseUpdate
{
    public int? status { get; set; }
    public ResponseUserUpdate? user { get; set; }
    public ResponseRecordUpdate[]? records { get; set; }
}

/// <summary>The id that the contest gives the player.</summary>
public sealed class ResponseUserUpdate
{
    public int? status { get; set; }
    public int? userId { get; set; }
}

/// <summary>The id that the contest gives a record.</summary>
public sealed class ResponseRecordUpdate
{
    public int? status { get; set; }
    public int? raceId { get; set; }
}
