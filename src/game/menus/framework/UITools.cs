using System.Globalization;

namespace Parlune.Game.Menus;

/// <summary>Small text, colour and angle helpers of the menus.</summary>
public static class UITools
{
    /// <summary>The number with thousands separators; 0 for a text that is no number.</summary>
    public static string SetNumFormat(string? stringNum) =>
        SetNumFormat(int.TryParse(stringNum, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0);

    public static string SetNumFormat(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public static string SetTextColor(string stringText, string colorText) => $"<color={colorText}>{stringText}</color>";

    /// <summary>Turns 0…360 degrees into -180…180.</summary>
    public static float SetNegativeAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public static Color SetAlpha(Color tempColor, float alpha) => tempColor.WithAlpha(alpha);
}
