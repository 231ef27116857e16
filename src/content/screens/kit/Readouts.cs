namespace Parlune.Content.Screens;

/// <summary>Widgets that show a value: bars, amounts and key hints.</summary>
public static class Readouts
{
    /// <summary>The empty groove of a bar. Add one or more fills to it; later ones lie on top.</summary>
    public static Picture AddGroove(this Widget parent, string name = "Groove") =>
        parent.AddPlate(name, Plates.Slanted(Palette.Edge.WithAlpha(0.16f))).Sized(400, 16);

    public static Picture AddFill(this Widget groove, string name, Color color) =>
        groove.AddPlate(name, Plates.Slanted(color * 0.72f) with { FillTo = color, Sideways = true }).Stretch();

    /// <summary>A bar for progress from 0 to <paramref name="max"/>.</summary>
    public static Slider AddProgressBar(this Widget parent, string name, float max = 1)
    {
        var slider = parent.AddGroove(name).With<Slider>();
        (slider.Max, slider.Bar, slider.Value) = (max, slider.AddFill("Fill", Palette.Yellow), 0);
        return slider;
    }

    /// <summary>An icon and the number after it, kept together however long the number is. Place the row that is returned.</summary>
    public static RowLayout AddAmount(this Widget parent, string icon, out Label amount, string amountName, TextStyle style, Anchor align)
    {
        var row = parent.AddRow("Amount", style.Size / 4, align).Sized(240, style.Size * 1.25f);
        row.AddIcon(icon, style.Size * 1.25f);
        amount = row.AddLabel(amountName, "", style);
        return row;
    }

    /// <summary>A key of the keyboard, 40 high and as wide as its name. "←", "→", "↑" and "↓" are drawn as arrows.</summary>
    public static Picture AddKeyCap(this Widget parent, string key)
    {
        var plate = Plates.Secondary with { Slant = 0, Radius = 8, Border = Palette.Silver.WithAlpha(0.55f) };
        var cap = parent.AddPlate("KeyCap", plate).Sized(key.Length == 1 ? 40 : 28 + 15 * key.Length, 40);
        if ("→↑←↓".IndexOf(key, StringComparison.Ordinal) is >= 0 and int quarterTurns)
            cap.AddIcon(Icons.ArrowRight, 24).Node.LocalRotation =
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, quarterTurns * MathF.PI / 2);
        else
            cap.AddLabel("Key", key, new TextStyle(Font.Bold, 24), Anchor.Center).Stretch(4, 0, 4, 0);
        return cap;
    }
}
