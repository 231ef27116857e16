namespace Parlune.Game.Platform;

/// <summary>One place of a match and its prize; an award type of 0 means none.</summary>
public sealed class EntityAwardRankResult
{
    public string? userName { get; set; }
    public int? matchNo { get; set; }
    public int? matchTime { get; set; }
    public int? awardType { get; set; }
    public string? award { get; set; }
    public int? awardGid { get; set; }
    public int? awardNum { get; set; }
    public bool? isUser { get; set; }
}

/// <summary>An opponent supplied for a match. Car and paint go by their global ids.</summary>
public sealed class EntityAwardRankAIInfo
{
    public string? aiName { get; set; }
    public int? aiIcon { get; set; }
    public int? carId { get; set; }
    public int? carLevel { get; set; }
    public int? carPaint { get; set; }
    public int? n2oCount { get; set; }
    public int? crashCount { get; set; }
    public int? skillPoint { get; set; }
}

/// <summary>One line of a match's ranking.</summary>
public sealed class EntityAwardRankItem
{
    public int? userId { get; set; }
    public string? userName { get; set; }
    public int? userIcon { get; set; }
    public int? skillPoint { get; set; }
    public int? carId { get; set; }
    public int? matchTime { get; set; }
    public int? n2oCount { get; set; }
    public int? crashCount { get; set; }
    public string? replayFile { get; set; }
    public int? replaySize { get; set; }
}

/// <summary>A level's best race, for upload. Level and car go by their global ids, and the time t is in hundredths of a second.</summary>
public sealed class EntityRecord
{
    public int? id { get; set; }
    public int? uid { get; set; }
    public string? name { get; set; }
    public int? icon { get; set; }
    public int? skill { get; set; }
    public int? levelId { get; set; }
    public int? cid { get; set; }
    public int? t { get; set; }
    public int? n2o { get; set; }
    public int? crash { get; set; }
}

/// <summary>A player's profile as the contest returns it.</summary>
public sealed class EntityUserInfo
{
    public int? id { get; set; }
    public string? name { get; set; }
    public int? icon { get; set; }
    public string? imei { get; set; }
    public string? imsi { get; set; }
    public string? phonenum { get; set; }
    public int? skill { get; set; }
    public int? star { get; set; }
    public int? exam { get; set; }
    public int? car { get; set; }
    public int? coin { get; set; }
    public int? n2o { get; set; }
    public int? paint { get; set; }
    public int? wealth { get; set; }
}
