/*
 * Composes a frame on one surface, either a rectangle of the window or an off-screen target that
 * Capture reads back into a bitmap. Draw gathers the UI first, because a UI that covers the scene
 * spares the cameras; then come the cameras, the antialiasing's finish, the blur, and the UI on
 * top. The UI and camera lists are kept between frames and refilled by each Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Parlune.Desktop;

/// <summary>Makes a whole picture: the cameras, their blur, then the UI.</summary>
internal sealed unsafe class Renderer(Gpu gpu)
{
    private readonly SceneRenderer scene = new(gpu);
    private readonly Antialiasing antialiasing = new(gpu);
    private readonly BlurRenderer blur = new(gpu);
    private readonly UiDrawList ui = new();
    private readonly List<Camera> cameras = [];

    /// <summary>Draws into a rectangle of the window, and blacks out the rest.</summary>
    public void DrawWindow(Surface picture, int windowWidth, int windowHeight, float blend)
    {
        Draw(picture, blend, withUi: true, withBackground: true);

        int right = picture.X + picture.Width, top = picture.Y + picture.Height;
        // A 1600×900 picture at x = 160 in a 1920×900 window gets two side bars 160 wide; the bars
        // below and above have no height and are skipped.
        BlackOut(new Surface(0, 0, 0, picture.X, windowHeight));
        BlackOut(new Surface(0, right, 0, windowWidth - right, windowHeight));
        BlackOut(new Surface(0, 0, 0, windowWidth, picture.Y));
        BlackOut(new Surface(0, 0, top, windowWidth, windowHeight - top));
    }

    public SKBitmap Capture(int width, int height, bool withUi, bool transparent)
    {
        using var target = new RenderTarget(gpu.Gl, width, height, withDepth: true);
        Draw(target.Surface, blend: 1, withUi, withBackground: !transparent);

        uint[] bottomUp = new uint[width * height];
        gpu.Target(target.Surface);
        fixed (uint* pixels = bottomUp)
            gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<uint> topDown = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        uint solid = transparent ? 0 : Color.Black.Packed;
        // OpenGL's first row is the bottom one: in a picture 2 wide and 3 high, i = 1 reads index
        // (3 − 1 − 0) × 2 + 1 = 5. The OR makes a solid capture opaque, and changes nothing in a
        // transparent one.
        for (int i = 0; i < topDown.Length; i++)
            topDown[i] = bottomUp[(height - 1 - i / width) * width + i % width] | solid;
        return bitmap;
    }

    /// <summary>Frees all that the last scene took up on the graphics card.</summary>
    public void ReleaseScene()
    {
        antialiasing.Release();
        gpu.ReleaseUploads();
    }

    private void Draw(Surface surface, float blend, bool withUi, bool withBackground)
    {
        ui.Begin((float)surface.Height / Display.Height);
        if (withUi)
            UiRenderer.Fill(ui);

        ChooseCameras();
        if (cameras.Count > 0 && !ui.CoversScene)
        {
            DrawCameras(surface, blend, withBackground);
        }
        else
        {
            gpu.Target(surface);
            gpu.Clear(Color.Black);
        }

        FlatRenderer.Draw(gpu, ui, surface);
    }

    /// <summary>The running cameras in order, less those that a later one would paint over.</summary>
    private void ChooseCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Stage.Cameras)
        {
            // Equal orders keep the stage's sequence, since only a strictly higher order is passed
            // over.
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }

        // Base, overlay, base, overlay comes down to the last two. What is left starts with a
        // camera that is no overlay, on which DrawCameras relies; with overlays alone the list
        // ends up empty and the scene black.
        int first = cameras.FindLastIndex(static camera => !camera.IsOverlay);
        cameras.RemoveRange(0, first < 0 ? cameras.Count : first);
    }

    private void DrawCameras(Surface surface, float blend, bool withBackground)
    {
        // Across a cut, nothing is to be seen halfway between before and after.
        if (cameras[0].HasJumped)
            blend = 1;

        Surface canvas = antialiasing.Begin(surface, cameras[0]);
        foreach (Camera camera in cameras)
            scene.Draw(camera, canvas, blend, withBackground);
        // The blur copies its picture from the surface, so the antialiased scene must have arrived
        // there first.
        antialiasing.Finish(surface);

        if (RadialBlur.IsSupported && cameras[0].Node.Find<RadialBlur>() is { } radialBlur)
            blur.Draw(radialBlur, surface);
    }

    private void BlackOut(Surface bar)
    {
        if (bar.Width <= 0 || bar.Height <= 0)
            return;

        gpu.Clip(bar);
        gpu.Clear(Color.Black);
        gpu.Clip(null);
    }
}
