/*
 * Fills, opens and closes the one message box that the lessons take turns to use. The ShowMsgBox
 * overloads that take row numbers look up the texts and end in OpenMsgBox, which notes the time
 * and sets the pointer swinging. A click on either button reaches OnGet, which closes the box and
 * moves the tutorial to its next step. The opening time also tells OnFrame when to light up the
 * button for a player who hesitates.
 */
namespace Parlune.Game.RaceUi;

// The message box that the lessons share.
public partial class TutorialScript
{
    public const int UpperBox = 0;
    public const int LowerBox = 1;

    private const float UpperBoxY = 60;
    private const float LowerBoxY = -220;
    private const float MinReadingTime = 1;
    private const float HighlightDelay = 5;
    private const float PointerSwingTime = 0.5f;

    public static readonly Vector2 imgtouchEnd = new(-141, -22);

    public Label labelTip1 = null!;
    public Label labelTip2 = null!;
    public Label labelTip3 = null!;
    public Label labelButton = null!;
    public Node objMsgBox = null!;
    public Node imgMsgBackground = null!;
    public Node? objGetButtonHili;
    public Button btnGet = null!;
    public Button btnGet2 = null!;
    public Label txtGet2 = null!;
    public Picture imgTouch = null!;
    public Picture imgTouch1 = null!;

    private float msgBoxShowTime = -1;

    /// <summary>
    /// Unscaled time keeps the age growing at the same pace when the game's clock is slowed.
    /// </summary>
    private float MsgBoxAge => Clock.UnscaledNow - msgBoxShowTime;

    public void ShowMsgBox(int position, string strTip1, string strTip2, string strTip3, string strBtn)
    {
        // The offsets are multiplied by the screen's height ratio; a position other than UpperBox
        // gives the lower place.
        objMsgBox.Get<UiRect>().Position = new Vector2(0, (position == UpperBox ? UpperBoxY : LowerBoxY) * Constant.ratioHeight);
        labelTip1.Text = strTip1;
        labelTip2.Text = strTip2;
        labelTip3.Text = strTip3;
        labelButton.Text = strBtn;
        OpenMsgBox(full: true, imgTouch1);
    }

    public void ShowMsgBox(int position, int strTip1, int strTip2, int strTip31, int strTip32, int strBtn) =>
        ShowMsgBox(position, i18n.GetString(strTip1), strTip2, strTip31, strTip32, strBtn);

    /// <summary>Puts the word <paramref name="strTip12"/> into the first line, where it takes the colour of the text around it.</summary>
    public void ShowMsgBox(int position, int strTip11, int strTip12, int strTip2, int strTip31, int strTip32, int strBtn) =>
        ShowMsgBox(position, i18n.Format(strTip11, Uncoloured(i18n.GetString(strTip12))), strTip2, strTip31, strTip32, strBtn);

    /// <summary>Only a button, for a lesson whose pointers say it all.</summary>
    public void ShowMsgBox(int strBtn)
    {
        txtGet2.Text = i18n.GetString(strBtn);
        OpenMsgBox(full: false, imgTouch);
    }

    public void ShowGetButtonHili() => objGetButtonHili?.Active = true;

    public void OnGet()
    {
        // A click in the first second is dropped, so a tap meant for driving can't close a text
        // that has just appeared.
        if (MsgBoxAge < MinReadingTime)
        {
            return;
        }

        msgBoxShowTime = -1;
        screenMask.Shown = objMsgBox.Active = false;
        objGetButtonHili?.Active = false;
        // The step changes last, when the mask and the box are already off.
        Switch2NextStep();
    }

    /// <summary>
    /// Drops the outer tag pair: "&lt;b&gt;left&lt;/b&gt;" is cut from index 3 up to 7 and gives
    /// "left". A word that starts with a tag must also end with its closing tag.
    /// </summary>
    private static string Uncoloured(string word) => word.StartsWith('<') ? word[(word.IndexOf('>') + 1)..word.LastIndexOf('<')] : word;

    private void ShowMsgBox(int position, string tip1, int strTip2, int strTip31, int strTip32, int strBtn)
    {
        // Two texts share the third line, two spaces apart.
        string tip3 = $"{i18n.GetString(strTip31)}  {i18n.GetString(strTip32)}";
        ShowMsgBox(position, tip1, i18n.GetString(strTip2), tip3, i18n.GetString(strBtn));
    }

    private void OpenMsgBox(bool full, Picture pointer)
    {
        imgMsgBackground.Active = labelTip1.Shown = labelTip2.Shown = labelTip3.Shown = btnGet.Shown = full;
        btnGet2.Shown = !full;
        screenMask.Shown = objMsgBox.Active = true;
        msgBoxShowTime = Clock.UnscaledNow;
        // The same pointer is used at later openings, so its earlier swing is undone before a new
        // one starts.
        pointer.Node.UndoTweens();
        pointer.Rect.TweenPosition(imgtouchEnd, PointerSwingTime).ToAndFro().Unscaled();
    }
}
