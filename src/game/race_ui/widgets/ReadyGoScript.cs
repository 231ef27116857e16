/*
 * Shows a number at double size and lets it shrink. ShowNum sets the picture and the start time,
 * and OnFrame works out the size from the unscaled time since then.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The 3-2-1 that leads from a pause back into the race.</summary>
public sealed class ReadyGoScript : Component
{
    private const float StartScale = 2;
    private const float ShrinkTime = 0.3f;
    private const float GoTime = 1;

    public Picture sprite = null!;

    /// <summary>By number, 0 to 3.</summary>
    public Sprite?[] countDowns = [];

    private bool spriteChanged;
    private float lastTime;
    private int currentNum;

    public void ShowNum(int num)
    {
        if (!sprite.Shown)
        {
            sprite.Shown = true;
            // Zero makes the first number after a hidden spell count as new. Repeating a number
            // doesn't restart its shrinking.
            currentNum = 0;
        }

        if (num != currentNum)
        {
            spriteChanged = true;
            lastTime = Clock.UnscaledNow;
            sprite.Node.LocalScale = new Vector3(StartScale);
            sprite.Sprite = countDowns[num];
            currentNum = num;
        }

        if (num == 0)
        {
            Hide();
        }
    }

    public void Hide() => sprite.Shown = false;

    public void HideGo() => After(GoTime, Hide);

    protected override void OnFrame()
    {
        float age = Clock.UnscaledNow - lastTime;
        // Once off, the flag stays off until ShowNum sets it for a new number.
        spriteChanged &= age < ShrinkTime;
        if (spriteChanged)
        {
            // The scale falls from 2 at age 0 to 2 * 0.7 * 0.7 = 0.98 near 0.3 seconds, close to
            // normal size.
            float scale = StartScale * (1 - age) * (1 - age);
            sprite.Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
