/*
 * Keeps the details of a level's record race under keys made from its GID, and carries them
 * through an upload. SaveRecord stores them and raises the upload flag, GetRecord gathers them
 * with the best time into an EntityRecord, and UploadSuccess files the reply and may lower the
 * flag. The time is not stored here but read from RecordTime.
 */
namespace Parlune.Game.Data;

// What the prize contest is told about the level's best race.
public partial class LevelInfo
{
    public const string PROPERTY_UPLOAD = "LV_Upload";
    public const string PROPERTY_CARID = "LV_CarID_";
    public const string PROPERTY_CRASHCOUNT = "LV_CrashCount_";
    public const string PROPERTY_N2OCOUNT = "LV_N2OCount_";
    public const string PROPERTY_RECORDID = "LV_RecordID_";
    public const string PROPERTY_STATUS = "LV_Status";

    private EntityRecord? myRecord;

    /// <summary>Notes how a new record was driven, and marks it as waiting for upload.</summary>
    public void SaveRecord(RaceRegister hero)
    {
        SetProperty(PROPERTY_UPLOAD, GID, 1);
        SetProperty(PROPERTY_CARID, GID, hero.vehicle.carInfo.GID);
        SetProperty(PROPERTY_CRASHCOUNT, GID, hero.TotalCrashRoadCount);
        SetProperty(PROPERTY_N2OCOUNT, GID, hero.TotalN2OFireCount);
    }

    public static void UploadSuccess(EntityRecord record, ResponseRecordUpdate response)
    {
        // The reply is matched to its level only by the record's levelId, which GetRecord fills
        // with the GID.
        if (record.levelId is not int gid)
            return;

        OnlineSettings.SetIntProperty(Stored.Key(PROPERTY_RECORDID, gid), response.raceId);
        OnlineSettings.SetIntProperty(Stored.Key(PROPERTY_STATUS, gid), response.status);
        // A status of 0 or -1 ends the wait, while 1 or more leaves NeedUploaded true.
        if (response.status < 1)
            SetProperty(PROPERTY_UPLOAD, gid, 0);
    }

    public EntityRecord GetRecord()
    {
        // One object is refilled on every call, so a record returned earlier changes too.
        myRecord ??= new EntityRecord();
        myRecord.id = NoneIfZero(GetProperty(PROPERTY_RECORDID));
        myRecord.uid = OnlineSettings.UserID;
        myRecord.levelId = GID;
        myRecord.cid = NoneIfZero(GetProperty(PROPERTY_CARID));
        myRecord.t = (int)Utils.ToHundredths(RecordTime);
        myRecord.n2o = GetProperty(PROPERTY_N2OCOUNT);
        myRecord.crash = GetProperty(PROPERTY_CRASHCOUNT);
        return myRecord;
    }

    public bool NeedUploaded() => GetProperty(PROPERTY_UPLOAD) == 1;
    public bool IsBlack() => GetProperty(PROPERTY_STATUS) == -1;

    /// <summary>
    /// Zero is also what GetProperty returns for a value never saved, so it is sent as null.
    /// </summary>
    private static int? NoneIfZero(int value) => value == 0 ? null : value;
    private static void SetProperty(string name, int gid, int value) => Preferences.SetInt(Stored.Key(name, gid), value);
    private int GetProperty(string name) => Preferences.GetInt(Stored.Key(name, GID), 0);
}
