/*
 * Checks the cars of the table in three ways: the nodes and wheel height that a race relies on,
 * the lettering of the number plates, and the triangle counts of cars created for a given layer
 * and display quality. The first two tests spawn the bare view template, while the last goes
 * through CarFacotry.CreateCarImp, as the layer takes effect there.
 */
using Parlune.Content;

namespace Parlune.Tests;

public class CarModelTests
{
    [Fact]
    public void EveryCarHasWhatARaceLooksFor() => Sandbox.Run(() =>
    {
        Catalogue.Install();
        foreach (CarInfo car in CarInfoData.datas)
        {
            Node model = Assets.Spawn(CarFacotry.PATH_VIEW + car.Alias);
            string[] needed = ["Body/BodyCor", "Body/PaintStart", "Body/Nitro1", "Shadow", "WheelFL", "WheelFR", "WheelRL", "WheelRR"];
            Assert.All(needed, path => Assert.NotNull(model.Child(path)));

            // A race takes the wheel's radius from the hub's bounds, and stands the car on it.
            Box wheel = model.Child("WheelFL/WheelHub")!.Get<MeshView>().WorldBounds;
            Assert.Equal(0, wheel.Min.Y, tolerance: 0.005f);
        }
    });

    [Fact]
    public void EveryPlateThatARaceCanIssueLettersEachOfItsCharacters() => Sandbox.Run(() =>
    {
        Catalogue.Install();
        foreach (CarInfo car in CarInfoData.datas)
        {
            NumberPlate plate = Assets.Spawn(CarFacotry.PATH_VIEW + car.Alias).FindBelow<NumberPlate>()!;

            // Issue 0 is the showroom's, and an opponent's is its slot on the grid counted from 1.
            for (int issue = 0; issue <= RaceConst.MAX_PLAYERS; issue++)
            {
                plate.Issue = issue;
                // The text stands on both sides of the comparison only so that a failure shows
                // which plate went wrong. Spaces leave no mark and are not counted.
                Assert.Equal((plate.Text, plate.Text.Count(letter => letter != ' ')), (plate.Text, Marks(plate.Letters.Mesh!)));
            }
        }

        // The strokes of one letter touch, and letters stand apart across the plate.
        static int Marks(Mesh letters)
        {
            Vertex[] corners = letters.Geometry.Vertices.ToArray();
            int marks = 0;
            // Below any position, so the first triangle always opens a mark.
            float reach = float.NegativeInfinity;
            // Triangles are taken by their left edge, from low x to high, which lets one pass join
            // those that overlap.
            foreach (float[] across in letters.Geometry.Indices.ToArray().Chunk(3)
                .Select(triangle => Array.ConvertAll(triangle, corner => corners[corner].Position.X)).OrderBy(Enumerable.Min))
            {
                // A triangle that starts beyond the reach so far opens a new letter. Spans 0 to 1,
                // 0.5 to 2 and 3 to 4 give two marks, since only the last starts past the reach of
                // 2.
                marks += across.Min() > reach ? 1 : 0;
                reach = MathF.Max(reach, across.Max());
            }

            return marks;
        }
    });

    /// <summary>
    /// A car on LAYER_CAR has the full budget at quality 3 and about half at quality 1; one on
    /// LAYER_AUTO_CAR has the half budget even at quality 3. The far meshes keep one range in all
    /// four cases.
    /// </summary>
    [Theory]
    [InlineData(RaceConst.LAYER_DEFAULT, 1, 10_000, 16_500)]
    [InlineData(RaceConst.LAYER_CAR, 3, 10_000, 16_500)]
    [InlineData(RaceConst.LAYER_CAR, 1, 5_000, 8_200)]
    [InlineData(RaceConst.LAYER_AUTO_CAR, 3, 5_000, 8_200)]
    public void EveryCarHasSoundMeshesWithinTheBudgetOfItsRole(int layer, int quality, int fewest, int most) => Sandbox.Run(() =>
    {
        Catalogue.Install();
        // Set before the car is created, because the case's budget is for a car made at this
        // quality.
        Display.Quality = quality;
        foreach (CarInfo car in CarInfoData.datas)
        {
            Template template = Assets.Get<Template>(CarFacotry.PATH_VIEW + car.Alias);
            Node root = CarFacotry.CreateCarImp(template, Vector3.Zero, Quaternion.Identity, layer, car.PaintArray[0], autoDrive: false);
            Runtime.Frame();

            MeshView[] views = root.FindAllBelow<MeshView>();
            Assert.InRange(views.Sum(view => view.Mesh!.Geometry.TriangleCount), fewest, most);
            Assert.InRange(views.Sum(view => view.FarMesh?.Geometry.TriangleCount ?? 0), 2_000, 3_500);
            foreach (Mesh mesh in views.SelectMany(view => new[] { view.Mesh, view.FarMesh }).OfType<Mesh>())
            {
                Assert.DoesNotContain(mesh.Geometry.Vertices.ToArray(),
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            }
        }
    });
}
