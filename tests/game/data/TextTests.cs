/*
 * Checks the game's text table and its time formatting. The first test walks the whole table and
 * compares the two languages entry by entry, the second reads texts through i18n while switching
 * its language, and the last sends the same seconds through both time converters. The test that
 * changes the language runs inside Sandbox.Run.
 */
using System.Text.RegularExpressions;

namespace Parlune.Tests;

public class TextTests
{
    [Fact]
    public void BothLanguagesHaveTheSamePlaceholdersAndMarkup()
    {
        // Keeps just the placeholders and bracket tags, in order: "{0}/[FFFF00]{1}[-]" becomes
        // "<{0}><[FFFF00]><{1}><[-]>". The ^$ branch marks an empty text as "<>", so a text
        // missing in one language differs from a plain one, which has no marks.
        static string Marks(string text) =>
            string.Concat(Regex.Matches(text, @"^$|\{[^}]*\}|\[(-|[0-9A-F]{6})\]").Select(mark => $"<{mark}>"));

        Assert.All(Enumerable.Range(0, StringData._ID_MAX), id =>
            Assert.Equal(Marks(StringData.data[StringData.LANGUAGE_English, id]), Marks(StringData.data[StringData.LANGUAGE_Chinese, id])));
    }

    [Fact]
    public void TextsComeInEnglishWithTheirMarkupConverted() => Sandbox.Run(() =>
    {
        Assert.Equal(" {0}/<color=#FFFF00>{1}</color>", i18n.GetString(294));
        i18n.CurrentLanguage = 2;
        Assert.Equal("No.3", i18n.Format(16, 3));
        i18n.CurrentLanguage = 0;
        Assert.Equal("第3名", i18n.Format(16, 3));
    });

    [Theory]
    [InlineData(0f, "00:00.00", "00 00 00 00")]
    [InlineData(0.53f, "00:00.53", "00 00 00 53")]
    [InlineData(59.999f, "01:00.00", "00 01 00 00")]
    [InlineData(75.5f, "01:15.50", "00 01 15 50")]
    [InlineData(3599.996f, "60:00.00", "01 00 00 00")]
    [InlineData(7261.07f, "121:01.07", "02 01 01 07")]
    public void ATimeIsRoundedOnce(float seconds, string plain, string withHours)
    {
        Assert.Equal(plain, Utils.ConvertTime2String(seconds));
        Assert.Equal(withHours, Utils.ConvertTime2String4HMS(seconds, "{0} {1} {2} {3}"));
        // With a three-slot format the minutes leave out whole hours: 7261.07 gives "01 01 07"
        // here but 121:01.07 in the default text.
        Assert.Equal(withHours[3..], Utils.ConvertTime2String(seconds, "{0} {1} {2}"));
    }
}
