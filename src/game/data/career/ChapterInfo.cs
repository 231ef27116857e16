namespace Parlune.Game.Data;

/// <summary>A chapter of six levels, or the chapter of exams, with how far the player has come in it.</summary>
public sealed class ChapterInfo(int id, int gid, int nameStringId, int hintStringId, int shopInfoId, int rankId)
{
    public const string UNLOCK_CHAPTER_LEVEL_TAG = "UnlockChapterLevel";

    private const int Locked = -1;
    private const int Completed = LevelInfoManager.PAGE_LEVEL_CAPACITY;

    private readonly Setting<int> unlockLevel = Setting.Int(Stored.Key(UNLOCK_CHAPTER_LEVEL_TAG, id), Locked, Locked, Completed);
    private readonly PendingPurchase purchase = new();

    public int Id { get; } = id;
    public int GID => gid;
    public int RankId => rankId;
    public string NameString => i18n.GetString(nameStringId);
    public string HintString => i18n.GetString(hintStringId);
    public List<LevelInfo> LevelInfos => LevelInfoManager.GetLevelInfosByChapterId(Id);
    public int StarCount => LevelInfos.Take(LevelInfoManager.PAGE_LEVEL_CAPACITY).Sum(level => level.UnlockStars);
    public ShopInfo UnlockChapterShopInfo => ShopInfoData.datas[shopInfoId].Describing(NameString);

    /// <summary>The place of the furthest level that may be raced: -1 while locked, 6 once all six are passed.</summary>
    public int CurrentUnlockLevel => unlockLevel.Value;

    public bool IsLocked() => unlockLevel.Value == Locked;

    public void UnlockNextLevel()
    {
        if (unlockLevel.Value < Completed)
            unlockLevel.Value++;
    }

    public void UnLockChapter(Action? callback)
    {
        if (IsLocked())
            purchase.Begin(callback, UnlockChapterShopInfo.BuyInfo, UnLockChapterImmidietly);
    }

    public void UnLockChapterImmidietly(string? msg = null)
    {
        if (!IsLocked())
            return;

        unlockLevel.Value = 0;
        if (msg is not null)
            ImgToast.CreateToast(msg);

        purchase.Complete();
    }
}
