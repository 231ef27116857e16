/*
 * Guards the table of computer opponents, AIInfoData.datas, which has one grid of seven rows for
 * each level. The first test checks rules and exact counts over all grids; the second sums up each
 * chapter in one line of text and compares it with the expected one. A deliberate change to the
 * table therefore needs new numbers here. Dips serves both tests as the measure of whether values
 * ever fall.
 */
namespace Parlune.Tests;

public class OpponentTests
{
    [Fact]
    public void EveryGridFollowsTheRules() => Sandbox.Run(() =>
    {
        AIInfo[][] grids = AIInfoData.datas;
        AIInfo[] rows = [.. grids.SelectMany(grid => grid)];
        // Gives the levels whose grid meets a condition.
        int[] Levels(Func<AIInfo[], bool> holds) => [.. grids.Where(holds).Select(grid => grid[0].LevelId)];
        // Tells, for each amount, how many grids have exactly that number of matching rows. The
        // amounts listed cover all 63 grids where the results add up to 63, as 15 + 43 + 4 + 1 do.
        int[] Tally(Func<AIInfo, bool> counts, params int[] amounts) =>
            [.. amounts.Select(amount => grids.Count(grid => grid.Count(counts) == amount))];

        // The 441 rows are 63 levels of seven. Row 7, for example, has GID 23008 and opens level
        // 1.
        Assert.Equal(Enumerable.Range(0, 441).Select(id => (id, 23001 + id, id / 7)), rows.Select(row => (row.ID, row.GID, row.LevelId)));
        // The three flags are joined with a bitwise or, so a single 0 proves that all of them are
        // 0.
        Assert.All(rows, row => Assert.Equal(
            (row.RoleInfo.ArchiveInfo.Id, row.AIGroup == 2 ? 0 : -1, 0, row.CarInfo.Id),
            (row.AILevel, row.AICompensate, row.AIUnfollow | row.AICrush | row.AIBlock, row.PaintInfo.CarId)));
        Assert.All(grids, grid =>
        {
            Assert.Distinct(grid.Select(row => row.RoleInfo));
            Assert.Distinct(grid.Select(row => row.PaintInfo));
            // No dips means that car and group never fall from the front of a grid to its back,
            // which later checks rely on when they look at the first row.
            Assert.Equal((0, 0), (Dips(grid, row => row.CarInfo.Id), Dips(grid, row => row.AIGroup)));
            Assert.Equal(grid[0].LevelId is 6 or 10 or 13 ? 1 : 0, Dips(grid, row => row.MaxSpeed));
            Assert.True(grid[^1].AIRotate <= grid[0].AIRotate);
        });

        Assert.Equal([15, 43, 4, 1], Tally(row => row.AIGroup == 2, 2, 3, 4, 7));
        // Groups never fall along a grid, so these are the levels without a row of group 0.
        Assert.Equal([26, 54, 55, 56, 57, 58, 60, 62], Levels(grid => grid[0].AIGroup == 1));

        Assert.Equal(45, Levels(grid => grid[0].AIRhythmType == "Lead").Length);
        Assert.Equal([18, 45], Tally(row => row.AIRhythmType == "Surpass", 0, 1));
        // 45 grids have one Surpass row. In these two levels it is outside group 2, in the other
        // 43 inside it.
        Assert.Equal([35, 55], rows.Where(row => row.AIRhythmType == "Surpass" && row.AIGroup != 2).Select(row => row.LevelId));
        Assert.Equal(33, Levels(grid => grid.First(row => row.AIGroup == 2).AIRhythmType == "Surpass").Length);

        Assert.Equal([13, 36, 14], Tally(row => row.AIN2OAmount == -1, 0, 1, 2));
        // These are the 13 grids counted for amount 0 in the line above.
        Assert.Equal([0, 1, 2, 3, 6, 8, 11, 12, 14, 22, 23, 25, 26], Levels(grid => grid.All(row => row.AIN2OAmount != -1)));
        Assert.Equal([AIInfoData.AI_15_3], rows.Where(row => row.AIN2OAmount == -1 && row.AIGroup != 2).Select(row => row.ID));
        Assert.Equal([0], Levels(grid => grid.All(row => row.AIN2OAmount == 0)));
        Assert.Equal(44, grids[1..].Count(grid => grid.All(row => row.AIN2OAmount <= grid[0].AIN2OAmount)));
        // Stricter than the line above: here the first row must have more than each of the others,
        // where ties were enough before.
        Assert.Equal(30, grids[1..].Count(grid => grid[1..].All(row => row.AIN2OAmount < grid[0].AIN2OAmount)));
    });

    [Theory]
    [InlineData(0, "ranks 2467, cars 0-2, km/h 181-282, accele 19-30, drift 2-4, nitro to 2, groups 9/18/15, rhythms 16/23/3")]
    [InlineData(1, "ranks 24679, cars 0-4, km/h 238-315, accele 24-37, drift 3-10, nitro to 3, groups 6/17/19, rhythms 6/30/6")]
    [InlineData(2, "ranks 24679, cars 1-6, km/h 250-333, accele 23-39, drift 3-10, nitro to 3, groups 9/16/17, rhythms 6/33/3")]
    [InlineData(3, "ranks 24679, cars 2-9, km/h 282-350, accele 27-54, drift 4-10, nitro to 5, groups 6/18/18, rhythms 6/30/6")]
    [InlineData(4, "ranks 24679, cars 4-12, km/h 310-390, accele 37-56, drift 5-10, nitro to 4, groups 8/18/16, rhythms 3/36/3")]
    [InlineData(5, "ranks 24679, cars 7-15, km/h 345-443, accele 50-60, drift 6-10, nitro to 4, groups 7/18/17, rhythms 6/30/6")]
    [InlineData(6, "ranks 24679, cars 3-5, km/h 271-320, accele 23-39, drift 4-10, nitro to 3, groups 7/18/17, rhythms 2/35/5")]
    [InlineData(7, "ranks 24679, cars 6-10, km/h 318-355, accele 32-54, drift 6-9, nitro to 3, groups 7/17/18, rhythms 5/32/5")]
    [InlineData(8, "ranks 24679, cars 11-15, km/h 370-443, accele 50-60, drift 6-10, nitro to 5, groups 5/15/22, rhythms 5/34/3")]
    [InlineData(9, "ranks 24679, cars 0-15, km/h 230-435, accele 22-60, drift 5-10, nitro to 5, groups 4/36/23, rhythms 0/58/5")]
    public void EachChapterSpansItsRangesAndGetsHarder(int chapter, string expected)
    {
        // Six levels make a chapter, and the cap of 9 gathers levels 54 to 62 in the last one.
        // Level 60 would otherwise fall into chapter 10. So chapters 0 to 8 have 42 rows and
        // chapter 9 has 63, which the groups and rhythms of each expected line add up to.
        AIInfo[][] grids = [.. AIInfoData.datas.Where(grid => Math.Min(grid[0].LevelId / 6, 9) == chapter)];
        AIInfo[] rows = [.. grids.SelectMany(grid => grid)];
        string Span(Func<AIInfo, int> value) => $"{rows.Min(value)}-{rows.Max(value)}";
        // Counts the rows of each kind in the order the kinds are given. A value that is not
        // listed is left out, and the sum then falls short of the number of rows.
        string Counts<T>(Func<AIInfo, T> value, params T[] kinds) =>
            string.Join('/', kinds.Select(kind => rows.Count(row => Equals(value(row), kind))));

        // Ranks are single digits written without a gap, so 2467 means the ranks 2, 4, 6 and 7.
        // The accele figure is 75 divided by RealAccele, so it grows as RealAccele shrinks.
        Assert.Equal(
            expected,
            $"ranks {string.Concat(rows.Select(row => row.AILevel).Distinct().Order())}, cars {Span(row => row.CarInfo.Id)}, " +
            $"km/h {Span(row => row.MaxSpeed)}, accele {Span(row => (int)MathF.Round(75 / row.RealAccele))}, " +
            $"drift {Span(row => row.AIRotate)}, nitro to {rows.Max(row => row.AIN2OAmount)}, " +
            $"groups {Counts(row => row.AIGroup, 0, 1, 2)}, rhythms {Counts(row => row.AIRhythmType, "Lead", "Stale", "Surpass")}");
        // Within a chapter the summed top speed of a grid never falls from one level to the next;
        // equal sums are allowed.
        Assert.Equal(0, Dips(grids, grid => grid.Sum(row => row.MaxSpeed)));
    }

    /// <summary>
    /// Counts the neighbours of which the second is smaller: 3, 5, 4, 4 gives 1. A single item
    /// gives 0, but an empty array throws, as it has no range from 1.
    /// </summary>
    private static int Dips<T>(T[] items, Func<T, int> value) =>
        items.Zip(items[1..]).Count(pair => value(pair.Second) < value(pair.First));
}
