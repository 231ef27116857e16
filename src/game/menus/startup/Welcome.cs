/*
 * Sets the frame rate on creation, then on start records the screen's ratios in Constant and loads
 * the preload scene in the background. Measuring comes first, so the ratios are in place before
 * another scene can read them.
 */
namespace Parlune.Game.Menus;

/// <summary>Fixes the frame rate, measures the screen against the design size and brings in the preload scene.</summary>
public sealed class Welcome : Component
{
    private const int FrameRate = 50;

    public float timeInterval { get; init; } = 1.1f;

    public float timeUpdate { get; init; }

    public SoundSource? sound { get; init; }

    public Texture? imageMoreEn { get; init; }

    protected override void OnCreate() => Clock.FrameRateTarget = FrameRate;

    protected override void OnStart()
    {
        UMengConstant.CheckFirstLaunch();
        Measure(Display.Width, Display.Height);
        Run(Preload());
    }

    private static void Measure(float width, float height)
    {
        // True when the screen is wider in shape than the design. The longer side's ratio stays 1
        // and the other falls below it: twice the design's aspect gives ratioHeight 0.5 and
        // ratioFull 2, half of it gives ratioWidth 0.5 and ratioFull 0.5.
        bool wider = Constant.designHeight / height > Constant.designWidth / width;
        Constant.ratioWidth = wider ? 1 : width * Constant.designHeight / (height * Constant.designWidth);
        Constant.ratioHeight = wider ? height * Constant.designWidth / (width * Constant.designHeight) : 1;
        // Takes whichever ratio was reduced, so it is at most 1, and dividing a field of view by
        // it widens the view.
        Constant.ratioChanged = wider ? Constant.ratioHeight : Constant.ratioWidth;
        Constant.ratioFull = width / Constant.designWidth / (height / Constant.designHeight);
        Log.Info($"ratioWidth : {Constant.ratioWidth}; ratioHeight : {Constant.ratioHeight}, ratioFull : {Constant.ratioFull}");
    }

    private static IEnumerable<Wait> Preload()
    {
        yield return Wait.EndOfFrame;
        SceneLoad load = Scenes.LoadInBackground(Constant.SCENE_NAME_PRELOAD, mayActivate: false);
        while (load.Progress < SceneLoad.Ready)
        {
            yield return Wait.EndOfFrame;
        }

        load.MayActivate = true;
    }
}
