/*
 * Shows one exam with its rank, and leads from the ticket to the garage. Init or UpdateSelfUIData
 * picks the exam by setting examIndex, from which levelInfo and archiveInfo are looked up anew at
 * each read, so one of them must run before the card is clicked. A click on btnStartExam runs
 * BuyTicket, which reaches ShowDetail directly or through the purchase; that selects the exam's
 * level and hands over to the garage. SetExamItemArPos works apart from this and only drives the
 * card's size, mask and place among its siblings.
 */
namespace Parlune.Game.Menus;

/// <summary>An exam's card: what its rank brings, how near the player is to it, and the ticket.</summary>
public sealed class ImgExam : Widget
{
    private const float SideScale = 0.8f;
    private const float ScaleSeconds = 0.3f;

    private const int TextExamFor = 181;
    private const int TextSkillPoints = 183;
    private const int TextUnlocksChapter = 184;
    private const int TextN2OBonus = 185;
    private const int TextTakeExam = 187;
    private const int TextFee = 188;
    private const int TextPaid = 195;
    private const int TextAll = 384;

    /// <summary>The card's body, which is what shrinks.</summary>
    public required Widget imgExam { get; init; }

    public required Label txtExamName { get; init; }

    public required Picture imgIcon { get; init; }

    public required Picture imgIconFG { get; init; }

    public required Slider scoreSlider { get; init; }

    public required Label txtScore { get; init; }

    public required Label txtLable { get; init; }

    public required Picture imgLable1 { get; init; }

    public required Label txtLable1 { get; init; }

    public required Picture imgLable2 { get; init; }

    public required Label txtLable2 { get; init; }

    public required Picture imgLable3 { get; init; }

    public required Label txtLable3 { get; init; }

    public required Picture imgLevelFG { get; init; }

    public required Label txtLevelName { get; init; }

    public required Label txtBottom { get; init; }

    public required Widget imgCoin { get; init; }

    public required Label txtCoin { get; init; }

    public required Button btnStartExam { get; init; }

    public required Label txtStartExam { get; init; }

    public required Widget imgMask { get; init; }

    public required Widget imgPass { get; init; }

    /// <summary>1 to 9, which is also the driver rank that the exam gives.</summary>
    public int examIndex { get; private set; }

    /// <summary>
    /// The chapter's levels count from 0 and the ranks from 1 here: exam 1 reads LevelInfos[0] but
    /// ArchiveInfoData.datas[1].
    /// </summary>
    public LevelInfo levelInfo => LevelInfoManager.GetExamChapter().LevelInfos[examIndex - 1];

    public ArchiveInfo archiveInfo => ArchiveInfoData.datas[examIndex];

    public void Init(int index) => UpdateSelfUIData(index + 1);

    public void UpdateSelfUIData(int k)
    {
        // Has to come first, because levelInfo and archiveInfo below are both derived from it.
        examIndex = k;
        imgLevelFG.Sprite = Sprite.Load(UIConst.LevelImg + levelInfo.TrackInfo.TrackPic);
        txtLevelName.Text = MenuText.TrackAndLaps(levelInfo);
        ShowRank(archiveInfo);

        bool hasTicket = LevelInfoManager.IsExamBuyed(levelInfo.Id);
        imgCoin.Shown = !hasTicket;
        txtBottom.Text = i18n.GetString(TextFee);
        txtCoin.Text = hasTicket ? i18n.GetString(TextPaid) : $"{levelInfo.TicketInfo.BuyInfo.Currency}";
        txtStartExam.Text = i18n.GetString(TextTakeExam);
    }

    /// <summary>Called every frame, each of which takes the first step of a fresh move towards the card's size.</summary>
    public void SetExamItemArPos(bool atCentre)
    {
        // The lerp starts from the present scale, so the card closes part of the remaining gap
        // each frame. A frame of 0.03 s is 0.1 of ScaleSeconds, which a quadratic ease-out turns
        // into 0.19: a card at 0.8 bound for 1 goes to 0.838. Saturate keeps a long frame from
        // overshooting.
        float step = Easing.QuadOut.At(Maths.Saturate(Clock.Delta / ScaleSeconds));
        imgExam.Node.LocalScale = Maths.Lerp(imgExam.Node.LocalScale, new Vector3(atCentre ? 1 : SideScale), step);
        imgMask.Shown = !atCentre;
        // This runs every frame, so the card is moved to the last place only when it is not there
        // yet.
        if (atCentre && Node.Parent?.Children[^1] != Node)
        {
            Node.PlaceInParent = int.MaxValue;
        }
    }

    public void BuyTicket()
    {
        if (LevelInfoManager.IsExamBuyed(levelInfo.Id))
        {
            ShowDetail(null);
        }
        else
        {
            BuyInfoModel.Buy(levelInfo.TicketInfo.BuyInfo, ShowDetail, null, isInnerBuy: false);
        }
    }

    protected override void OnCreate() => btnStartExam.Clicked += BuyTicket;

    private void ShowDetail(string? message)
    {
        // Both this and the selected level must be set before the garage opens: its Back action
        // reads backToView, and its class tabs read the selected level's limit.
        GarageViewPresenter.Instance.backToView = ExamViewPresenter.Instance.ShowPanel;
        LevelInfoManager.BuyExam(levelInfo.Id);
        LevelInfoManager.SetSelectedLevelInfo(levelInfo.Id);
        GameSettings.IndexExamPage = examIndex;
        ExamViewPresenter.Instance.OutExam(GarageViewPresenter.Instance.ShowPanel);
    }

    private void ShowRank(ArchiveInfo rank)
    {
        txtExamName.Text = txtLable.Text = i18n.Format(TextExamFor, rank.ArchiveName);
        rank.ShowMedal(imgIcon, imgIconFG);

        bool reached = ArchiveInfoManager.GetCurrentArchivement().Id >= rank.Id;
        // A reached rank shows its own points, so its bar is full whatever the player has. For a
        // rank of 1200 points, a player below it with 300 sees 300/1200 and a bar at 0.25. The
        // cast to float below keeps that quotient from being cut to 0.
        int points = reached ? rank.SkillPoint : ArchiveInfoManager.SkillPoint;
        imgPass.Shown = reached && rank.IsObtainedByExam;
        txtScore.Text = $"{points}/{rank.SkillPoint}";
        scoreSlider.Value = (float)points / rank.SkillPoint;

        string chapter = LevelInfoManager.GetChapterInfoById(rank.Id)?.NameString ?? i18n.GetString(TextAll);
        txtLable1.Text = i18n.Format(TextSkillPoints, rank.ArchiveName, rank.SkillPoint);
        txtLable2.Text = i18n.Format(TextUnlocksChapter, chapter);
        txtLable3.Text = i18n.Format(TextN2OBonus, rank.N2OAddon);
    }
}
