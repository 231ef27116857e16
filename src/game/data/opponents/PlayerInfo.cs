/*
 * Carries the values of one racer as given to the constructor; CarPaintId has no setter, while the
 * other values can be changed later. CarInfo is not derived from CarId: it stays null until a
 * caller assigns it, and a new CarId leaves it as it was.
 */
namespace Parlune.Game.Data;

/// <summary>A racer placed by hand on a level's grid.</summary>
public sealed class PlayerInfo(
    int levelId, int position, int carId, int nameId, string imgHead, float intelligent, float maxSpeed, float accele, float control,
    int crash, int carPaintId)
{
    public int LevelId { get; set; } = levelId;
    public int Position { get; set; } = position;
    public int CarId { get; set; } = carId;
    public int NameId { get; set; } = nameId;
    public string ImgHead { get; set; } = imgHead;
    public float Intelligent { get; set; } = intelligent;
    public float MaxSpeed { get; set; } = maxSpeed;
    public float Accele { get; set; } = accele;
    public float Control { get; set; } = control;
    public int Crash { get; set; } = crash;
    public int CarPaintId { get; } = carPaintId;
    public CarInfo? CarInfo { get; set; }

    public void UpdateCarPaint()
    {
    }
}
