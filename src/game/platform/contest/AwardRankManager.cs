using static Parlune.Game.Platform.EntityAwardRank;

namespace Parlune.Game.Platform;

/// <summary>Keeps the contest's last match list and a cursor over it. No service is ever asked, so the contest stays dormant.</summary>
public sealed class AwardRankManager
{
    private const int FewestMatchesToWrap = 4;

    private Constant.VoidObjectDelegate? onRequestCallback;

    public static AwardRankManager Instance { get; } = new();
    public static bool IsLoaded { get; set; }
    public static EntityAwardRank? CurrentEntity { get; set; }
    public static ResponseAIInfo? CurrentAIInfo { get; set; }

    public ResponseAwardRank? response { get; private set; }
    public ResponseUserUpdate? user { get; private set; }
    public int CurrentItem { get; set; }

    private List<EntityAwardRank?> Matches => response?.matchList ?? [];

    public void GetAwardRank(Constant.VoidObjectDelegate? callback) => onRequestCallback = callback;

    /// <summary>Takes the answer to a match-list query.</summary>
    public void OnRequestCallback1(object? request, object? response, int error)
    {
        Hold(response as ResponseAwardRank);
        onRequestCallback?.Invoke(request, response, error);
    }

    /// <summary>Takes the answer to a combined profile and match-list update.</summary>
    public void OnRequestCallback2(object? request, object? response, int error)
    {
        if (response is ResponseAwardRankUpdate update)
        {
            user = update.userUpdateRsp;
            Hold(update.matchQueryRsp);
        }

        onRequestCallback?.Invoke(request, response, error);
    }

    public int GetEntityAwardRankNum() => Matches.Count;
    public EntityAwardRank? GetEntityAwardRank(int index) => Matches.ElementAtOrDefault(index);
    public EntityAwardRank? GetCurrentEntity() => GetEntityAwardRank(CurrentItem);

    public void NextPage() => Move(1);
    public void PrewPage() => Move(-1);

    /// <summary>The match to show first: one with a prize not yet noted, else one under way, else one to come.</summary>
    public int GetFitFirstIndex()
    {
        int[] candidates =
        [
            Matches.FindIndex(match => Is(match, ChallengeState.MATCH_STATE_AWARD) && HasNewPrize(match!)),
            Matches.FindIndex(match => Is(match, ChallengeState.MATCH_STATE_ING)),
            Matches.FindIndex(match => Is(match, ChallengeState.MATCH_STATE_UNBEGIN)),
        ];
        return candidates.FirstOrDefault(index => index >= 0);
    }

    private static bool Is(EntityAwardRank? match, ChallengeState state) => match?.state == (int)state;

    private static bool HasNewPrize(EntityAwardRank match) => match.isUserHasAward() && !match.GetPrefabValue(InterfaceEnum.writeAwardInfo);

    private void Move(int step) =>
        CurrentItem = Utils.LimitValue(CurrentItem + step, 0, Math.Max(Matches.Count - 1, 0), isLoop: Matches.Count >= FewestMatchesToWrap);

    private void Hold(ResponseAwardRank? list)
    {
        response = list;
        IsLoaded |= Matches.Count > 0;
        Matches.ForEach(match => match?.SortAwardList());
    }
}
