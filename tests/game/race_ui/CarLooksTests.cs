/*
 * Checks what a car looks like by reading the properties of its materials after a given time.
 * ShowCar sets up the catalogue, a camera and one car, and PaintOf and Tint fetch the material
 * under test. Time passes only through Sandbox.Seconds, so the effects are sampled at chosen
 * moments.
 */
using Parlune.Content;
using Parlune.Content.Cars;

namespace Parlune.Tests;

public class CarLooksTests
{
    [Fact]
    public void PaintSweepsOverTheBodyAndEndsInTheLastOneAskedFor() => Sandbox.Run(() =>
    {
        Node car = ShowCar(out _);
        PaintInfo[] paints = CarInfoData.datas[0].PaintArray;
        Material body = PaintOf(car);
        // A duration of 0 sets the starting paint without a sweep.
        MaterialFactory.SetupForView(car, paints[0], duration: 0);

        MaterialFactory.SetupForView(car, paints[1], duration: 1);
        Sandbox.Seconds(0.5f);
        // The tolerance accepts about 0 to 1.8, enough to tell a sweep under way from the resting
        // value of -6.13.
        Assert.Equal(0.89f, body.GetFloat("_WaveOffset"), tolerance: 0.9f);
        Assert.Equal((paints[0].MatelColor1, paints[1].MatelColor1), (body.GetColor("_PaintColor"), body.GetColor("_TargetColor1")));

        MaterialFactory.SetupForView(car, paints[2], duration: 1);
        // The new paint was asked for half-way through a sweep of one second. It is in place 0.6
        // seconds later, so the request did not start a full second of its own.
        Sandbox.Seconds(0.6f);
        Assert.Equal((paints[2].MatelColor1, paints[2].PaintFalloff), (body.GetColor("_PaintColor"), body.GetFloat("_PaintFalloff")));
        Assert.Equal(-6.13f, body.GetFloat("_WaveOffset"));

        MaterialFactory.SetupForView(car, paints[3], duration: 1);
        Sandbox.Seconds(0.2f);
        // Switching the car off in mid-sweep must settle the paint at once, as no more time passes
        // before the check.
        car.Active = false;
        Assert.Equal((paints[3].MatelColor1, -6.13f), (body.GetColor("_PaintColor"), body.GetFloat("_WaveOffset")));
    });

    [Fact]
    public void OpponentsOfOneModelKeepTheirOwnColours() => Sandbox.Run(() =>
    {
        // ShowCar comes first because it installs the catalogue before the second car is spawned.
        Node[] cars = [ShowCar(out _), Assets.Spawn("Vehicles/V01")];
        PaintInfo[] paints = CarInfoData.datas[0].PaintArray[..2];
        MaterialFactory.SetupForCarAuto(cars[0], paints[0]);
        MaterialFactory.SetupForCarAuto(cars[1], paints[1]);

        // Both cars are painted before either is read, so a material they shared would show the
        // second paint twice.
        Assert.Equal(paints.Select(paint => paint.MatelColor2), cars.Select(car => PaintOf(car).GetColor("_PaintAddColor")));
    });

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(180, 0, 1, 0)]
    [InlineData(180, 10, 0.5f, 0)]
    [InlineData(180, 25, 0, 0)]
    [InlineData(160, 0, 0, 0)]
    public void LightsGlowAsTheCameraLooksIntoThem(float yaw, float pitch, float front, float rear) => Sandbox.Run(() =>
    {
        Node car = ShowCar(out Node camera);
        camera.Angles = new Vector3(pitch, yaw, 0);
        // Stands the camera 8 back along its own line of sight, so the angles must be set first.
        // At yaw 0 it looks at the tail, at 180 into the front lamps.
        camera.Position = camera.Forward * -8;
        car.Add<CarLightRotation>();
        Sandbox.Seconds(1);

        Assert.Equal(front, Tint(car.Descendant("LightFL")!).A, tolerance: 0.01f);
        Assert.Equal(front, car.FindBelow<Flare>()!.Brightness, tolerance: 0.01f);
        Assert.Equal(rear, Tint(car.Descendant("LightRR")!).A, tolerance: 0.01f);
    });

    [Theory]
    [InlineData(1, false, 0x3B3030)]
    [InlineData(3, false, 0xA6E422)]
    [InlineData(4, true, 0xFF3000)]
    public void AFlameTakesItsNitrosColourAndFadesOnlyWhileTimeRuns(int nitros, bool isAi, uint rgb) => Sandbox.Run(() =>
    {
        Node effect = RaceEffects.NitroFlame.Spawn();
        Node flame = effect.Children[0];
        effect.Active = true;
        flame.Get<NitroFire>().SetCurrentActiveNitros(nitros, isAi);
        Assert.Equal(Color.Hex(rgb).Rgb, Tint(flame).Rgb);

        Sandbox.Seconds(4.5f);
        // At a tenth of the speed, three more seconds should fade the flame by only 0.3 seconds'
        // worth, leaving a quarter of its tint.
        Clock.Scale = 0.1f;
        Sandbox.Seconds(3);
        Assert.Equal(0.25f, Tint(flame).A, tolerance: 0.02f);
    });

    private static Node ShowCar(out Node camera)
    {
        Catalogue.Install();
        camera = new Node("Camera") { Tag = Camera.PrincipalTag };
        camera.Add<Camera>();
        return Assets.Spawn("Vehicles/V01");
    }

    private static Material PaintOf(Node car) => car.Descendant("BodyCor")!.Get<MeshView>().Material;

    private static Color Tint(Node node) => node.Get<MeshView>().Material.GetColor("_TintColor");
}
