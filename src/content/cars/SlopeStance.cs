namespace Parlune.Content.Cars;

/// <summary>A racing car's body stays level on a hill. This lays its shell and its shadow along the road, as its wheels are.</summary>
internal sealed class SlopeStance : Component
{
    private const float Response = 14;

    private KVCar? car;
    private float frontDrop;
    private float rearDrop;

    public required Node Shadow { get; init; }

    protected override void OnStart()
    {
        car = Node.Parent?.Find<KVCar>();
        Enabled = car is not null;
    }

    protected override void OnLateFrame()
    {
        if (car!.isGrounded)
        {
            frontDrop = Maths.Lerp(frontDrop, DropOf(KVB1.INDEX_WheelFL, KVB1.INDEX_WheelFR), Response * Clock.Delta);
            rearDrop = Maths.Lerp(rearDrop, DropOf(KVB1.INDEX_WheelRL, KVB1.INDEX_WheelRR), Response * Clock.Delta);
        }

        float pitch = MathF.Atan2(frontDrop - rearDrop, car.frontWheelCenter.Z - car.rearWheelCenter.Z) * Maths.ToDegrees;
        Lay(car.carBody, pitch);
        Lay(Shadow, pitch);
    }

    /// <summary>How far an axle's wheels have come down to reach the road.</summary>
    private float DropOf(int left, int right) =>
        -(car!.wheels[left].wheelGraphic.LocalPosition.Y + car.wheels[right].wheelGraphic.LocalPosition.Y) / 2;

    private void Lay(Node part, float pitch)
    {
        part.LocalPosition = -Vector3.UnitY * (frontDrop + rearDrop) / 2;
        part.LocalAngles = part.LocalAngles with { X = pitch };
    }
}
