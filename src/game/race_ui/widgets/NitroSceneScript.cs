/*
 * Switches a full-screen picture between two strengths by counting frames.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The flickering tint that stands in for the radial blur while nitro burns.</summary>
public sealed class NitroSceneScript : Component
{
    private const float ALPHA1 = 1;
    private const float ALPHA2 = 0.6f;
    private const float MinTimeScale = 0.5f;

    public Picture texScreen = null!;

    private int mCounter;

    public void setTextureColor(Color color) => texScreen.Color = color;

    protected override void OnSwitchOn() => mCounter = 0;

    protected override void OnFrame()
    {
        // Below half speed the count stands still and the tint keeps its last strength.
        if (Clock.Scale < MinTimeScale)
        {
            return;
        }

        // Counts 0 to 3 and starts again: alpha is 1 from count 1 and 0.6 from count 3, two frames
        // each.
        switch (mCounter++)
        {
            case 1:
                texScreen.Alpha = ALPHA1;
                break;
            case 3:
                texScreen.Alpha = ALPHA2;
                mCounter = 0;
                break;
        }
    }
}
