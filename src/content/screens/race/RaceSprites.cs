/*
 * Keeps the race pictures' paths in one place, each joined at compile time from the common image
 * folder and a file name. The values must match the names of the picture resources, since callers
 * load sprites by these strings.
 */
namespace Parlune.Content.Screens;

/// <summary>The resource paths of the race screen's own pictures.</summary>
public static class RaceSprites
{
    public const string SteerLeft = UIConst.gameImg + "steer_left";
    public const string SteerRight = UIConst.gameImg + "steer_right";
    public const string Brake = UIConst.gameImg + "brake";
    public const string Ring = UIConst.gameImg + "ring";
    public const string Disc = UIConst.gameImg + "disc";
    public const string Vignette = UIConst.gameImg + "vignette";
    public const string Hand = UIConst.gameImg + "hand";
    public const string Warning = UIConst.gameImg + "warning";
    public const string Mode = UIConst.gameImg + "race_mode";
    public const string Tilt = UIConst.gameImg + "btn_gravity";
    public const string Keys = UIConst.gameImg + "btn_key";
    public const string EmptyStar = UIConst.gameImg + "star_empty";
}
