/*
 * Builds the model of each car in the table and checks the child nodes a race looks up, that the
 * front left wheel touches the ground, and that near and far meshes keep to their triangle
 * budgets.
 */
using Parlune.Content;

namespace Parlune.Tests;

public class CarModelTests
{
    [Fact]
    public void EveryCarHasWhatARaceLooksForAndSoundMeshesWithinBudget() => Sandbox.Run(() =>
    {
        Catalogue.Install();
        foreach (CarInfo car in CarInfoData.datas)
        {
            Node model = Assets.Instantiate(CarFacotry.PATH_VIEW + car.Alias);
            string[] needed = ["Body/BodyCor", "Body/PaintStart", "Body/Nitro1", "Shadow", "WheelFL", "WheelFR", "WheelRL", "WheelRR"];
            Assert.All(needed, path => Assert.NotNull(model.Child(path)));

            // A race takes the wheel's radius from the hub's bounds, and stands the car on it.
            Box wheel = model.Child("WheelFL/WheelHub")!.Get<MeshView>().WorldBounds;
            Assert.Equal(0, wheel.Min.Y, tolerance: 0.005f);

            MeshView[] views = model.FindAllBelow<MeshView>();
            Assert.InRange(views.Sum(view => view.Mesh!.Geometry.TriangleCount), 10_000, 16_000);
            // A view without a far mesh counts as 0 here, and OfType drops its null below.
            Assert.InRange(views.Sum(view => view.FarMesh?.Geometry.TriangleCount ?? 0), 2_000, 3_700);
            foreach (Mesh mesh in views.SelectMany(view => new[] { view.Mesh, view.FarMesh }).OfType<Mesh>())
            {
                // One NaN or infinite component makes the whole length non-finite, so a single
                // test covers position and normal.
                Assert.DoesNotContain(mesh.Geometry.Vertices.ToArray(),
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            }
        }
    });
}
