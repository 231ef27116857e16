namespace Parlune.Playtest;

/// <summary>Chooses which steer key to hold by imagining the next second for each choice, and taking the one that goes best.</summary>
internal sealed class SteeringPlanner(RacingLine line)
{
    // The future is imagined in so many ticks of so many seconds.
    private const float Tick = 0.04f;
    private const int Horizon = 30;

    // The game turns a car about its rear axle, and a held key reaches full lock in a third of a second.
    private const float AxleToMiddle = 1.35f;
    private const float LockPerSecond = 3;

    // The room it wants, in metres, and what each square metre of trespass costs against one off the racing line.
    private const float HalfCarWidth = 1.6f;
    private const float PassingRoom = 3;
    private const float PassingLength = 7;
    private const float WallDread = 400;
    private const float RivalDread = 25;

    // How its habit steers: how far ahead it reads the line, and how hard it corrects.
    private const float LeadSeconds = 0.08f;
    private const float OffsetGain = 7;
    private const float HeadingGain = 4.5f;

    /// <summary>For how many ticks a choice is held before habit takes over.</summary>
    private static readonly int[] Commitments = [1, 3, 6, 10, 16];

    private float speed, turnRate;

    /// <summary>Cars nearby: metres ahead of the lap line as the planner counts them, offset and speed.</summary>
    public List<(float Distance, float Offset, float Speed)> Rivals { get; } = [];

    public static float LockAfter(float secondsHeld) => MathF.Min(1, secondsHeld * LockPerSecond);

    /// <summary>Sets how fast the car goes, and how many radians a second it turns at full lock.</summary>
    public void Feel(float speed, float turnRate) => (this.speed, this.turnRate) = (speed, turnRate);

    /// <summary>The key to hold now: −1 left, 0 none, 1 right.</summary>
    public int Choose(Course now)
    {
        (int best, float least) = (0, float.MaxValue);
        for (int key = -1; key <= 1; key++)
        {
            foreach (int ticks in Commitments)
            {
                float cost = Imagine(now, key, ticks, least);
                if (cost < least)
                    (best, least) = (key, cost);
            }
        }

        return best;
    }

    public void Advance(ref Course car, float steer, float seconds)
    {
        float curvature = line[car.Distance].RoadCurvature;
        (float sin, float cos) = MathF.SinCos(car.Heading);
        float progress = MathF.Max(0, speed * seconds * cos / (1 - curvature * car.Offset));
        float turn = steer * turnRate * seconds;
        float swing = turn - curvature * progress;
        car.Distance += progress;
        car.Offset += speed * seconds * (sin + swing / 2) + turn * AxleToMiddle;
        car.Heading += swing;
    }

    private float Imagine(Course car, int firstKey, int ticks, float giveUpAt)
    {
        float cost = 0;
        for (int tick = 0; tick < Horizon && cost < giveUpAt; tick++)
        {
            int key = tick < ticks ? firstKey : Habit(car);
            car.SecondsHeld = (key == car.Key ? car.SecondsHeld : 0) + Tick;
            car.Key = key;
            Advance(ref car, key * LockAfter(car.SecondsHeld - Tick / 4), Tick);
            cost += Regret(car, (tick + 1) * Tick);
        }

        return cost;
    }

    /// <summary>Follows the line without thinking: taps for as long as gives, on average, the lock that the line asks for.</summary>
    private int Habit(in Course car)
    {
        ref readonly RacingLine.Mark here = ref line[car.Distance];
        float wantedRate = line[car.Distance + speed * LeadSeconds].Curvature * speed
            + HeadingGain * (here.Heading - car.Heading)
            + OffsetGain * (here.Offset - car.Offset) / MathF.Max(speed, 20);
        float wanted = MathF.Min(0.99f, MathF.Abs(wantedRate) / turnRate);
        float tap = wanted < 0.5f ? 2 * wanted / LockPerSecond : 1 / (2 * LockPerSecond * (1 - wanted));
        int key = wantedRate < 0 ? -1 : 1;
        return (key == car.Key ? car.SecondsHeld : 0) + Tick / 2 < tap ? key : 0;
    }

    private float Regret(in Course car, float seconds)
    {
        float stray = car.Offset - line[car.Distance].Offset;
        float intoWall = MathF.Max(0, MathF.Abs(car.Offset) + AxleToMiddle * MathF.Abs(car.Heading) + HalfCarWidth - line.HalfWidth);
        float regret = stray * stray + WallDread * intoWall * intoWall;
        foreach ((float distance, float offset, float rivalSpeed) in Rivals)
        {
            float intoRival = PassingRoom - MathF.Abs(car.Offset - offset);
            if (intoRival > 0 && MathF.Abs(distance + rivalSpeed * seconds - car.Distance) < PassingLength)
                regret += RivalDread * intoRival * intoRival;
        }

        return regret;
    }

    /// <summary>A car's place against the road, and the steer key that is down.</summary>
    public record struct Course(float Distance, float Offset, float Heading, int Key, float SecondsHeld);
}
