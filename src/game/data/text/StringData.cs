namespace Parlune.Game.Data;

/// <summary>Every text of the game in Chinese and English, by id. "[RRGGBB]" opens a colour and "[-]" closes it.</summary>
public static partial class StringData
{
    public const int LANGUAGE_Chinese = 0;
    public const int LANGUAGE_English = 1;
    public const int _LANGUAGE_COUNT = 2;

    public static readonly string[,] data = Build(
    [
        .. MenusTexts(), .. RacingTexts(), .. ContestTexts(), .. ProfileTexts(),
        .. HelpTexts(), .. NamesTexts(), .. ShopTexts(), .. TutorialTexts(),
    ]);

    private static string[,] Build(Entry[] entries)
    {
        var byId = entries.ToDictionary(entry => entry.Id);
        string[,] table = new string[_LANGUAGE_COUNT, _ID_MAX];
        for (int id = 0; id < _ID_MAX; id++)
        {
            Entry entry = byId.GetValueOrDefault(id, new Entry(id, ""));
            table[LANGUAGE_English, id] = entry.English;
            table[LANGUAGE_Chinese, id] = entry.Chinese ?? entry.English;
        }

        return table;
    }

    // An entry without a Chinese text reads the same in both languages; an id without an entry is empty.
    private readonly record struct Entry(int Id, string English, string? Chinese = null);
}
