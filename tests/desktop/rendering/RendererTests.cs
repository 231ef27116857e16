using System.Runtime.InteropServices;
using Parlune.Content;
using Parlune.Desktop;
using SkiaSharp;

namespace Parlune.Tests;

public sealed class RendererTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    // One test, since the window library allows a process one window.
    [Fact]
    public void TheWorldIsNotMirroredAndMovesSmoothlyBetweenFrames()
    {
        Assert.Equal(0, SetNativeVariable("DISPLAY", screen.Name, overwrite: 1));
        Sandbox.Run(() =>
        {
            using GameWindow window = GameWindow.Open(new WindowOptions { Width = 320, Height = 180, Quality = 3 });
            Node eye = new Node("Eye").Add<Camera>().Node;
            var sign = new Node("Sign") { Position = new Vector3(0, 0, 2), LocalScale = new Vector3(2) };
            Texture redTopLeft = Texture.Computed(32, 32, uv => uv is { X: < 0.5f, Y: < 0.5f } ? new Color(1, 0, 0) : new Color(0, 0, 1));
            sign.Add(new MeshView { Mesh = Mesh.Square, Material = Shaders.Unlit(redTopLeft) });

            using SKBitmap ahead = window.Capture(320, 180);
            Assert.Equal(
                [SKColors.Red, SKColors.Blue, SKColors.Blue],
                [ahead.GetPixel(130, 60), ahead.GetPixel(190, 60), ahead.GetPixel(130, 120)]);

            // After a turn to the right, what lay ahead is on the left.
            eye.Turn(0, 40, 0);
            using SKBitmap turned = window.Capture(320, 180);
            Assert.Equal([SKColors.Blue, SKColors.Black], [turned.GetPixel(70, 120), turned.GetPixel(250, 120)]);

            Runtime.Frame();
            sign.Position += Vector3.UnitX;
            Assert.Equal(0.25f, sign.Get<MeshView>().PoseAt(0.25f).Position.X);
            sign.Position += Vector3.UnitX * 99;
            Assert.Equal(100, sign.Get<MeshView>().PoseAt(0.25f).Position.X);
        });
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
