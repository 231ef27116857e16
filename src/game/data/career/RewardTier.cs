/*
 * Fixes what levels pay: eleven tiers for the career and a form with skill points only for the
 * exams. LevelInfoData gives each level one of these values, so editing a tier changes the pay of
 * every level that uses it. The six numbers of a Payout are positional ints, so two swapped values
 * still compile.
 */
namespace Parlune.Game.Data;

/// <summary>What a level pays in one currency for each kind of result.</summary>
public readonly record struct Payout(int FirstPass, int ThreeStars, int TwoStars, int OneStar, int Record, int Play);

/// <summary>What a level pays in coins and in skill points.</summary>
public readonly record struct RewardTier(Payout Coins, Payout Skill)
{
    //                                          coins: first, 3, 2, 1 stars, record, play    skill points: likewise
    public static readonly RewardTier Tier1  = new(new( 1000,  200,  150,  100,  100, 10), new(  100,    50,   20,   10,   30, 5));
    /// <summary>
    /// Pays the same 1000 coins for a first pass as Tier1, but 200 skill points instead of 100.
    /// </summary>
    public static readonly RewardTier Tier2  = new(new( 1000,  300,  200,  100,  200, 10), new(  200,   100,   50,   30,   50, 5));
    public static readonly RewardTier Tier3  = new(new( 2000,  300,  200,  100,  200, 10), new(  300,   100,   50,   30,  100, 5));
    public static readonly RewardTier Tier4  = new(new( 3000,  300,  200,  100,  300, 10), new(  500,   100,   50,   30,  100, 5));
    public static readonly RewardTier Tier5  = new(new( 4000,  500,  300,  200,  400, 10), new(  700,   200,  100,   50,  100, 5));
    public static readonly RewardTier Tier6  = new(new( 5000,  500,  300,  200,  500, 10), new( 1000,   200,  100,   50,  100, 5));
    public static readonly RewardTier Tier7  = new(new( 6000,  500,  300,  200,  600, 10), new( 2000,   300,  200,  100,  200, 5));
    public static readonly RewardTier Tier8  = new(new( 7000,  700,  500,  300,  700, 10), new( 3000,   300,  200,  100,  200, 5));
    public static readonly RewardTier Tier9  = new(new( 8000,  800,  500,  300,  800, 10), new( 4000,   500,  300,  200,  300, 5));
    public static readonly RewardTier Tier10 = new(new( 9000,  900,  500,  300,  900, 10), new(10000,   500,  300,  300,  300, 5));
    /// <summary>
    /// Reserved in the level table for LEVEL_96, the last career level, hence the jump from 9000 to
    /// 20000 coins for a first pass.
    /// </summary>
    public static readonly RewardTier Tier11 = new(new(20000, 3000, 2000, 1000, 5000, 10), new(50000, 10000, 8000, 5000, 8000, 5));

    /// <summary>
    /// The default payout is all zeros, and so are the five skill values not set here:
    /// SkillOnly(4000) pays 4000 skill points for the first pass and nothing for stars, records or
    /// replays.
    /// </summary>
    public static RewardTier SkillOnly(int firstPass) => new(default, new Payout { FirstPass = firstPass });
}
