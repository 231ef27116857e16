namespace Parlune.Game.Menus;

/// <summary>A short message that floats up and fades away, also while game time stands still.</summary>
public sealed class ImgToast : Component
{
    public static readonly Vector2 endPos = new(0, 500);

    private float animTime = 2;

    public required Label txtMsg { get; init; }
    public required Picture imgMsg { get; init; }

    /// <summary>Shows a toast in the menus. A time of 0 stands for the usual two seconds.</summary>
    public static void CreateToast(string? msg, float time = 0) => Create(MainViewUGUI.rootSceneMsgAndSignInParent).Init(msg, time);

    public static void CreateToast(string? msg, Node? parent) => Create(parent).Init(msg, 0);

    public static void CreateGameToast(string? msg) => CreateToast(msg, GameUIController.CreatePos);

    public void Init(string? msg, float time)
    {
        txtMsg.Text = msg ?? "";
        if (time != 0)
            animTime = time;

        txtMsg.TweenAlpha(0, animTime).Unscaled();
        imgMsg.TweenAlpha(0, animTime).Unscaled();
        imgMsg.TweenPosition(endPos, animTime).Unscaled().OnDone(() => Node.Destroy());
    }

    private static ImgToast Create(Node? parent) => Assets.Spawn(UIConst.Toast, parent.Exists() ? parent : null).Get<ImgToast>();
}
