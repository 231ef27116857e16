namespace Parlune.Game.RaceUi;

/// <summary>Asks the player to rate the game. Either answer closes it.</summary>
public sealed class ImgFiveStar : Component
{
    public Button btnGet = null!;
    public Button btnClose = null!;
    public Label txtTitle = null!;
    public Label txtBtnGet = null!;
    public Label txtBtnClose = null!;

    public void Init(Action getAction)
    {
        btnGet.Clicked += getAction;
        btnGet.Clicked += Close;
        btnClose.Clicked += Close;
    }

    private void Close() => Node.Destroy();
}
