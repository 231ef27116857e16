namespace Parlune.Game.Data;

/// <summary>Looks texts up by id and turns their colour markup into the labels' colour tags.</summary>
public static class i18n
{
    public enum LanguageEnum
    {
        Chinese,
        English,
        Default = English,
    }

    /// <summary>A row of the text table, or -1 until a text has been asked for.</summary>
    public static int CurrentLanguage
    {
        get;
        set => field = value < StringData._LANGUAGE_COUNT ? value : field;
    } = -1;

    public static void InitCurrentLanguage() => CurrentLanguage = (int)LanguageEnum.Default;

    public static string GetString(int id)
    {
        if (CurrentLanguage < 0)
            InitCurrentLanguage();

        return ReCodeString(StringData.data[CurrentLanguage, id]);
    }

    /// <summary>A text with its placeholders filled, the same in every system culture.</summary>
    public static string Format(int id, params ReadOnlySpan<object?> args) => Utils.Format(GetString(id), args);

    // The closing mark goes first because it holds both brackets.
    public static string ReCodeString(string? text) => text?.Replace("[-]", "</color>").Replace("[", "<color=#").Replace("]", ">") ?? "";
}
