/*
 * Plays the result panel's entrance as one chain of tweens. ResultAnim is the last step of
 * settling a race, when the rewards are paid and the labels filled, so FillRankBar has to set the
 * bar back to the old points before it can climb. AnnounceNewRank runs when the bar is full, and
 * only then do the two buttons slide in. HidePanel calls StopEntrance to cut all of this short.
 */
namespace Parlune.Game.RaceUi;

// The entrance: the parts slide in one after another, the rank bar fills, and the buttons come last.
public sealed partial class GameResultView
{
    private const float animTime = 0.5f;

    private static readonly Slide titleSlide     = new(new(2000, -50),   new(50, -50));
    private static readonly Slide standingsSlide = new(new(-1600, -231), new(615, -231));
    private static readonly Slide sidePanelSlide = new(new(400, -495),   new(-375, -495));
    private static readonly Slide videoSlide     = new(new(400, -276),   new(-375, -276));
    private static readonly Slide replaySlide    = new(new(305, -130),   new(305, 100));
    private static readonly Slide quitSlide      = new(new(-305, -130),  new(-305, 100));

    public UiRect imgTitle = null!;

    private void ResultAnim(int oldSkillPoint)
    {
        // Asked once, so that the button's visibility and its slide cannot disagree.
        bool offersVideo = PlatformUtil.Vo_HasVideo();
        Show(true, imgTitle, playerMsgParent, btnRePlay, btnQuit);
        imgReward.Shown = isCurrentWin;
        btnStrategy.Shown = !isCurrentWin;
        btnVideo.Shown = offersVideo;

        Tween last = titleSlide.Play(imgTitle)
            .Then(standingsSlide.Play(playerMsgParent))
            .Then(sidePanelSlide.Play(isCurrentWin ? imgReward : btnStrategy));
        if (offersVideo)
        {
            last = last.Then(videoSlide.Play(btnVideo));
        }

        last = FillRankBar(last, oldSkillPoint).OnDone(() => txtPoint.Shown = true).OnDone(AnnounceNewRank);
        // Both slides hang on the same tween, so the two buttons come in together.
        last.Then(replaySlide.Play(btnRePlay));
        last.Then(quitSlide.Play(btnQuit));
    }

    private Tween FillRankBar(Tween previous, int oldSkillPoint)
    {
        int oldRank = oldArchiveInfo.Id;
        int newRank = CurrentRank.Id;
        txtPoint.Shown = false;
        imgNextBargeBG.Shown = oldRank < TopRank;
        if (newRank == oldRank)
        {
            // With the rank unchanged the bar makes one move: 300 old points, 450 now and a next
            // rank at 600 take it from 0.5 to 0.75.
            imgSliderFG.Fill = (float)oldSkillPoint / NextRank.SkillPoint;
        }
        else
        {
            // After a rise CurrentRank is already the new rank, so its threshold is the one the
            // old points were climbing to. The bar fills to 1, the medals change, and it starts
            // again from 0.
            imgSliderFG.Fill = (float)oldSkillPoint / CurrentRank.SkillPoint;
            ShowMedals(oldRank, newRank);
            previous = previous.Then(imgSliderFG.TweenFill(1, animTime)).OnDone(() =>
            {
                ShowMedals(newRank, newRank + 1);
                imgSliderFG.Fill = 0;
            });
        }

        return previous.Then(imgSliderFG.TweenFill(RankProgress, animTime));
    }

    private void AnnounceNewRank()
    {
        int reached = oldArchiveInfo.Id + 1;
        // No message without a rise, nor when the old rank was 8 or 9.
        if (reached >= TopRank || CurrentRank == oldArchiveInfo)
        {
            return;
        }

        ChapterInfo chapter = ChapterInfoData.datas[reached];
        // The chapter is usually unlocked by now, so the flag remembers that this result opened
        // it.
        string unlocked = isNeedShowMapLock || chapter.IsLocked() ? i18n.Format(RaceText.ChapterUnlocked, chapter.NameString) : "";
        ImgToast.CreateGameToast($"{unlocked} {i18n.Format(RaceText.NitroRaised, Rank(reached).N2OAddon)}");
        isNeedShowMapLock = false;
    }

    private void StopEntrance()
    {
        // HidePanel switches the panel off first, so inactive nodes must be included.
        foreach (Node node in resultView.Subtree(includeInactive: true))
        {
            node.CancelTweens();
        }
    }

    private readonly record struct Slide(Vector2 From, Vector2 To)
    {
        public Tween Play(Widget widget)
        {
            // The widget jumps to its start when the chain is built, not when its turn comes.
            widget.Rect.Position = From;
            return widget.Rect.TweenPosition(To, animTime);
        }
    }
}
