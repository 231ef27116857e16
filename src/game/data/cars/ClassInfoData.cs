/*
 * Numbers the classes from best to entry, each id being its row in datas; CarInfoManager lists
 * them the other way and so looks up CLASS_C - id.
 */
namespace Parlune.Game.Data;

/// <summary>The four car classes, best first.</summary>
public static class ClassInfoData
{
    public const int CLASS_S = 0;
    public const int CLASS_A = 1;
    public const int CLASS_B = 2;
    public const int CLASS_C = 3;
    public const int _ID_MAX = 4;

    public static readonly ClassInfo[] datas =
    [
        new(CLASS_S, 33001, "S"),
        new(CLASS_A, 33002, "A"),
        new(CLASS_B, 33003, "B"),
        new(CLASS_C, 33004, "C"),
    ];
}
