/*
 * Serves both as the full profile and as the set of changes to it. Load fills the fields from
 * OnlineSettings, each Change method then replaces a held value with the new one or with null if
 * they are equal, and Save writes what is not null. Call each Change method once after a Load,
 * since it overwrites the value that it compares with. A field whose Change method is not called
 * keeps its loaded value and looks like a change.
 */
using System.Globalization;
using static Parlune.Game.Platform.OnlineSettings;

namespace Parlune.Game.Platform;

/// <summary>The player's contest profile. Load it, apply the changes, and only the fields that differ still hold a value.</summary>
public sealed class RequestUserUpdate
{
    public int? id { get; set; }
    public string? name { get; set; }
    public int? icon { get; set; }
    public string? imei { get; set; }
    public string? imsi { get; set; }
    /// <summary>
    /// Load, Save and the Change methods leave this field alone, as they do the two channel fields,
    /// so the caller has to fill it.
    /// </summary>
    public string? phonenum { get; set; }
    public int? skillPoint { get; set; }
    public int? starCount { get; set; }
    public int? examPassCount { get; set; }
    public int[]? carIds { get; set; }
    public int? coinCount { get; set; }
    public int? n2oCount { get; set; }
    public int[]? paintIds { get; set; }
    public int? wealth { get; set; }
    public string? umengChannel { get; set; }
    public string? kvChannel { get; set; }
    public string? mac { get; set; }
    public string? gsm { get; set; }
    public int? ver { get; set; }

    /// <summary>
    /// [3, 12] becomes "3,12". An empty array becomes an empty text, which OnlineSettings reads
    /// back as null, so after a Load an empty list looks like one that was not saved.
    /// </summary>
    public static string? FormatINTArray(int[]? numbers) =>
        numbers is null ? null : string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Pieces that are no numbers are left out.</summary>
    public static int[]? ToINTArray(string? text) => text?.Split(',')
        .SelectMany(IEnumerable<int> (piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? [number] : [])
        .ToArray();

    /// <summary>
    /// Assigns first and then tests the field, so the result tells whether a new value is waiting.
    /// With 7 held, 7 leaves null and returns false, while 9 leaves 9 and returns true. A second
    /// call with 7 would meet the null and report a change. Passing null clears the field and
    /// returns false.
    /// </summary>
    public bool ChangeUserID(int? value) => (id = IfChanged(id, value)) is not null;
    public bool ChangeName(string? value) => (name = IfChanged(name, value)) is not null;
    public bool ChangeIcon(int value) => (icon = IfChanged(icon, value)) is not null;
    public bool ChangeIMEI(string? value) => (imei = IfChanged(imei, value)) is not null;
    public bool ChangeIMSI(string? value) => (imsi = IfChanged(imsi, value)) is not null;
    public bool ChangeSkillPoint(int value) => (skillPoint = IfChanged(skillPoint, value)) is not null;
    public bool ChangeStarCount(int value) => (starCount = IfChanged(starCount, value)) is not null;
    public bool ChangeExamPassCount(int value) => (examPassCount = IfChanged(examPassCount, value)) is not null;
    public bool ChangeCoinCount(int value) => (coinCount = IfChanged(coinCount, value)) is not null;
    public bool ChangeN2OCount(int value) => (n2oCount = IfChanged(n2oCount, value)) is not null;
    /// <summary>
    /// The field refers to the caller's array and not to a copy, so the array must not be altered
    /// while this object is in use.
    /// </summary>
    public bool ChangeCarIDs(int[]? value) => (carIds = IfChanged(carIds, value)) is not null;
    public bool ChangePaintIDs(int[]? value) => (paintIds = IfChanged(paintIds, value)) is not null;
    public bool ChangeWealth(int value) => (wealth = IfChanged(wealth, value)) is not null;
    public bool ChangeMac(string? value) => (mac = IfChanged(mac, value)) is not null;
    public bool ChangeGsm(string? value) => (gsm = IfChanged(gsm, value)) is not null;
    public bool ChangeVersion(int value) => (ver = IfChanged(ver, value)) is not null;

    /// <summary>
    /// Null fields are skipped, so saving after the Change calls updates the differing values and
    /// leaves the rest of the saved profile intact.
    /// </summary>
    public void Save()
    {
        SetIntProperty(KEY_USERID, id);
        SetStringProperty(KEY_USERNAME, name);
        SetIntProperty(KEY_USERICON, icon);
        SetStringProperty(KEY_IMEI, imei);
        SetStringProperty(KEY_IMSI, imsi);
        SetIntProperty(KEY_SKILLPOINT, skillPoint);
        SetIntProperty(KEY_STARCOUNT, starCount);
        SetIntProperty(KEY_EXAMPASSCOUNT, examPassCount);
        SetIntProperty(KEY_COINCOUNT, coinCount);
        SetIntProperty(KEY_N2OCOUNT, n2oCount);
        SetStringProperty(KEY_CARIDS, FormatINTArray(carIds));
        SetStringProperty(KEY_PAINTIDS, FormatINTArray(paintIds));
        SetIntProperty(KEY_WEALTH, wealth);
        SetStringProperty(KEY_MAC, mac);
        SetStringProperty(KEY_GSM, gsm);
        SetIntProperty(KEY_VER, ver);
    }

    /// <summary>
    /// Overwrites the fields it covers, with null where nothing is saved, so pending changes are
    /// lost unless they were saved before.
    /// </summary>
    public void Load()
    {
        id = GetIntProperty(KEY_USERID);
        name = GetStringProperty(KEY_USERNAME);
        icon = GetIntProperty(KEY_USERICON);
        imei = GetStringProperty(KEY_IMEI);
        imsi = GetStringProperty(KEY_IMSI);
        skillPoint = GetIntProperty(KEY_SKILLPOINT);
        starCount = GetIntProperty(KEY_STARCOUNT);
        examPassCount = GetIntProperty(KEY_EXAMPASSCOUNT);
        coinCount = GetIntProperty(KEY_COINCOUNT);
        n2oCount = GetIntProperty(KEY_N2OCOUNT);
        // Without saved text this is null and not an empty array, and ChangeCarIDs then takes even
        // an empty array for a change.
        carIds = ToINTArray(GetStringProperty(KEY_CARIDS));
        paintIds = ToINTArray(GetStringProperty(KEY_PAINTIDS));
        wealth = GetIntProperty(KEY_WEALTH);
        mac = GetStringProperty(KEY_MAC);
        gsm = GetStringProperty(KEY_GSM);
        ver = GetIntProperty(KEY_VER);
    }

    private static int? IfChanged(int? held, int? value) => held == value ? null : value;
    /// <summary>
    /// The comparison is case-sensitive and tells an empty text from null.
    /// </summary>
    private static string? IfChanged(string? held, string? value) => held == value ? null : value;
    /// <summary>
    /// Compares content in order, so [1, 2] and [2, 1] differ. If either side is null the new value
    /// is returned, which makes two nulls count as unchanged.
    /// </summary>
    private static int[]? IfChanged(int[]? held, int[]? value) =>
        held is not null && value is not null && held.SequenceEqual(value) ? null : value;
}
