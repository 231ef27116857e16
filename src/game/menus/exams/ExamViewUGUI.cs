/*
 * Lays the skill exams out as a wide strip of ImgExam cards and slides it in and out. ShowPanel
 * fills the header and then InitExamList, which sizes the strip, spawns missing cards and refills
 * them all. DoPos moves the whole strip to bring one card to the middle, and ChangeScale reads the
 * strip's position against FirstCardX to tell which card that is.
 */
namespace Parlune.Game.Menus;

/// <summary>The nine skill exams, as a strip of cards that the player drags.</summary>
public sealed class ExamViewUGUI : ViewMono<ExamViewPresenter, ExamViewPresenter.ActionType>
{
    public const int ONE_PAGE_COUNT = 3;
    /// <summary>
    /// The distance from one card to the next, also used by DoPos to move the strip. IndexExamPage
    /// counts from one there: 1 gives X 0, and 3 gives -2480, which brings card index 2 from 3440
    /// to 960.
    /// </summary>
    public const float CardPitch = 1240;
    public const float FirstCardX = 960;

    private const float animTime = 0.5f;
    private const float StripHeight = 990;

    private static readonly Vector2 titleStartPos = Slides.TitleOut, titleEndPos = Vector2.Zero;
    private static readonly Vector2 examScrollViewStartPos = new(1920, 0), examScrollViewEndPos = Vector2.Zero;

    private readonly List<ImgExam> examList = [];

    /// <summary>The strip that holds the cards.</summary>
    public required Widget examParent { get; init; }

    public required Widget titlePos { get; init; }

    public required Widget examScrollViewPos { get; init; }

    public int centerIndex { get; } = 1;

    private Slide[] Parts =>
    [
        new(titlePos, titleStartPos, titleEndPos),
        new(examScrollViewPos, examScrollViewStartPos, examScrollViewEndPos),
    ];

    public override void ShowPanel()
    {
        base.ShowPanel();
        UIConst.nowUIState = UIConst.UIState.ExamView;
        ExamViewInAnim();
        UpdatePanelUIData();
        InitExamList();
        MainViewPresenter.Instance.SetSceneActive(false);
    }

    /// <summary>
    /// Only the header is refreshed here; the cards are refilled by InitExamList when the screen
    /// opens.
    /// </summary>
    public override void UpdatePanelUIData() => UpdateHeader(MenuText.Certificate);

    public void UpdateUI() => UpdatePanelUIData();

    /// <summary>Puts the exam last started in the middle.</summary>
    public void DoPos() => examParent.Rect.Position = examParent.Rect.Position with { X = CardPitch * (1 - GameSettings.IndexExamPage) };

    public void ExamViewInAnim()
    {
        // The parts are put at their start positions first, so that the slide begins off the
        // screen.
        Parts.PlaceOut();
        Parts.SlideIn(animTime);
    }

    public void ExamViewOutAnim(Action? next) => Leave(Parts, animTime, next);

    /// <summary>The cards are built once but filled on every opening: a ticket may have been bought since the last.</summary>
    private void InitExamList()
    {
        int count = LevelInfoManager.GetExamChapter().LevelInfos.Count;
        // Leaves 960 free beyond the first and last card, so either can reach the middle: nine
        // cards take 8 * 1240 + 1920 = 11840.
        examParent.Rect.Size = new Vector2((count - 1) * CardPitch + 2 * FirstCardX, StripHeight);
        for (int i = 0; i < count; i++)
        {
            // True only when card i does not exist yet, as i and the list grow in step. On later
            // openings no card is spawned unless the number of exams has grown.
            if (i == examList.Count)
            {
                Node card = Assets.Spawn(UIConst.ImgExam, examParent.Node);
                card.Get<UiRect>().Position = new Vector2(FirstCardX + CardPitch * i, 0);
                examList.Add(card.Get<ImgExam>());
            }

            examList[i].Init(i);
        }
    }
}
