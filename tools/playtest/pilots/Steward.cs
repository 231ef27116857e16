using Parlune.Content.Tracks;

namespace Parlune.Playtest;

/// <summary>Watches every frame of a driven race for cars that leave the road or are put back on it.</summary>
public sealed class Steward(Circuit circuit)
{
    // A level car on a hill, or one just shoved, stands a little off the road's own height.
    private const float DepthAllowed = 0.5f;

    private readonly float[] timeInTheAir = new float[RaceConst.MAX_PLAYERS];
    private readonly bool[] isOut = new bool[RaceConst.MAX_PLAYERS];

    public int Rescues { get; private set; }

    public int Escapes { get; private set; }

    public void Watch()
    {
        if (!Pilot.IsDriving)
            return;

        // Cars that are knocked out are parked under the road on purpose, and stand beyond the count.
        foreach (KVCar car in RaceManager.instance.cars.AsSpan(0, RaceManager.PlayerCount))
        {
            if (car.flyTime == 0 && timeInTheAir[car.carId] + Clock.Delta > KVCar.RESET_TIMER)
                Rescues++;
            timeInTheAir[car.carId] = car.flyTime;

            Vector3 position = car.Node.Position;
            RoadPoint road = circuit.Nearest(position);
            bool isIn = MathF.Abs(road.SideOf(position)) < circuit.Width / 2 && position.Y > road.Position.Y - DepthAllowed;
            if (!isIn && !isOut[car.carId])
                Escapes++;
            isOut[car.carId] = !isIn;
        }
    }
}
