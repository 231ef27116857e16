/*
 * Drives one label through two animations that share currentSec. In a count, started by
 * TenCountDown, currentSec runs down and Count swaps the number each second; in a bonus, started
 * by AddTime, it runs up from 0 and AnimateBonus grows, holds and flies the text. OnFrame picks
 * between them by inAddTime. Both end in Hide, and switching off pauses the countdown sound.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The big counter of a time race's last seconds, which also announces the time won at a gate.</summary>
public sealed class TenCountDownScript : Widget
{
    private const float FullScale = 2;
    private const float SettledBelow = 0.7f;
    private const float BonusGrownAt = 0.2f;
    private const float BonusLeavesAt = 0.9f;
    private const float BonusGoneAt = 1.2f;
    private const float BonusFlightRate = 3.5f;

    private static readonly Vector2 moveFromPosition = new(0, 50);

    public Label labelSec = null!;

    /// <summary>The time display that a bonus flies to.</summary>
    public UiRect targetTransform = null!;

    private float currentSec;
    private int showSec;
    private bool inAddTime;
    private Vector2 moveToPosition;

    private static SoundController? Sound => RaceManager.instance?.sound;

    public void TenCountDown(int sec)
    {
        // A call during a count or a bonus is ignored, so neither restarts; AddTime has no such
        // check and cuts a count short.
        if (Shown)
        {
            return;
        }

        Appear("", FullScale);
        inAddTime = false;
        showSec = 0;
        currentSec = sec;
        Sound?.Play10SCountDown();
    }

    public void AddTime(int s)
    {
        Appear($"Time +{s}s", scale: 0);
        inAddTime = true;
        currentSec = 0;
        Sound?.Stop10SCountDown();
        // Count may have left the label partly faded.
        labelSec.Alpha = 1;
        moveToPosition = Node.Parent!.Get<UiRect>().FromCanvas(targetTransform.CanvasBounds.Center);
    }

    public void Hide() => Shown = false;

    protected override void OnFrame()
    {
        if (inAddTime)
        {
            AnimateBonus();
        }
        else
        {
            Count();
        }
    }

    protected override void OnSwitchOff() => Sound?.Pause10SCountDown();

    private void Appear(string text, float scale)
    {
        labelSec.Text = text;
        Shown = true;
        Node.LocalScale = new Vector3(scale);
        Rect.Position = moveFromPosition;
    }

    private void Count()
    {
        currentSec -= Clock.Delta;
        // The part of the second still to run: at 8.9 with 8 showing it is 0.9, giving a scale of
        // 1.62 and an alpha of 0.69. Both settle near 1 at 0.7 and then hold.
        float fraction = currentSec - showSec;
        if (currentSec < 0)
        {
            Hide();
        }
        else if ((int)currentSec != showSec)
        {
            showSec = (int)currentSec;
            labelSec.Text = $"{showSec}";
            Node.LocalScale = new Vector3(FullScale);
        }
        else if (fraction > SettledBelow)
        {
            ScaleBySquareOf(fraction);
            labelSec.Alpha = 1.5f - fraction * fraction;
        }
    }

    private void AnimateBonus()
    {
        currentSec += Clock.Delta;
        switch (currentSec)
        {
            case < BonusGrownAt:
                ScaleBySquareOf(currentSec + 0.5f);
                break;
            case >= BonusGoneAt:
                Hide();
                break;
            // The flight lasts 0.3 s, and 0.3 × 3.5 is 1.05, so the text arrives just before it is
            // hidden.
            case >= BonusLeavesAt:
                ScaleBySquareOf(1.4f - currentSec);
                Rect.Position = Maths.Lerp(moveFromPosition, moveToPosition, (currentSec - BonusLeavesAt) * BonusFlightRate);
                break;
        }
    }

    private void ScaleBySquareOf(float value) => Node.LocalScale = FullScale * new Vector3(value * value, value * value, 1);
}
