/*
 * Draws one camera at a time: Draw gathers the visible meshes, sorts them, renders the shadow map
 * from them and then runs a series of passes over the same list. BeginPass stores a pass's matrix,
 * eye and winding in fields and raises the pass number. A shader program whose stamp differs from
 * that number gets the pass's uniforms before its next mesh, so nothing may be drawn before
 * BeginPass.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>Draws what one camera sees: shadow map, opaque meshes, sky, then blended meshes.</summary>
internal sealed class SceneRenderer(Gpu gpu)
{
    // The dome ends just under the horizon: testing it against the ground, pixel by pixel, is not free. Below it is the fog's colour.
    private static readonly Mesh skyDome = new(mesh => mesh.Lathe(
        [.. Enumerable.Range(-1, 17).Select(ring => MathF.SinCos(ring * 6 * Maths.ToRadians)).Select(up => new Vector2(up.Cos, up.Sin))],
        sides: 48));

    private static readonly Atmosphere plainDaylight = new();

    private readonly List<DrawItem> items = [];
    /// <summary>
    /// Sorting moves these small pairs and leaves the large items in place. Equal keys fall back on
    /// the index, which keeps the order of collection.
    /// </summary>
    private readonly List<(double Key, int Index)> order = [];
    /// <summary>
    /// Decided once, when the renderer is built; null means that shadows are off.
    /// </summary>
    private readonly SunShadows? shadows = SunShadows.AreOn ? new SunShadows(gpu) : null;
    private Atmosphere atmosphere = plainDaylight;
    private PointLight? lamp;
    private Viewpoint view;
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private bool isMirrored;
    private int pass;

    public void Draw(Camera camera, Surface surface, float blend, bool withBackground)
    {
        Pose pose = camera.PoseAt(blend);
        view = new Viewpoint(pose.Position, pose.Rotation, blend);
        atmosphere = Atmosphere.Current ?? plainDaylight;
        lamp = NearestLamp();
        // Only a base camera warms up, because its clear then wipes the pixel this leaves behind;
        // an overlay clears depth alone.
        if (!camera.IsOverlay && Stage.Newcomers.Count > 0)
            WarmUpNewcomers(surface);

        Collect(camera);
        if (items.Count == 0 && camera.IsOverlay)
            return;

        // Overlays draw no map of their own and use the one left by the base camera. The map has a
        // target of its own, so the surface is set afterwards.
        if (!camera.IsOverlay)
            shadows?.Draw(CollectionsMarshal.AsSpan(items), view, atmosphere);

        gpu.Target(surface);
        if (camera.IsOverlay)
            gpu.ClearDepth();
        else
            gpu.Clear(!withBackground ? Color.Clear : atmosphere.Sky is null ? camera.Background : atmosphere.FogColor);

        Matrix4x4 direct = Projections.View(pose.Position, pose.Rotation)
            * Projections.Perspective(camera.FieldOfViewAt(blend), camera.Aspect, camera.Near, camera.Far);
        MirrorFloor? floor = withBackground ? MirrorFloor.Current : null;

        // Opaque meshes go first, so that depth hides the sky behind them. Blended ones need what
        // lies behind them already in the picture, so they follow the sky, reflections before the
        // real things.
        DrawDirect(direct, opaque: true);
        DrawMirrored(floor, direct, opaque: true);
        if (withBackground && !camera.IsOverlay)
            DrawSky(direct);
        DrawMirrored(floor, direct, opaque: false);
        DrawDirect(direct, opaque: false);
        items.Clear();
    }

    private void Collect(Camera camera)
    {
        items.Clear();
        order.Clear();
        // Items outside the view are kept, since the shadow map and the mirrored pass may need
        // them; each pass does its own frustum test.
        foreach (Drawable drawable in Stage.Drawables)
        {
            int layer = drawable.Node.Layer;
            if (!Layers.Contains(camera.Mask, layer))
                continue;
            if (drawable.Prepare(view, out Matrix4x4 placement) is not { Geometry.TriangleCount: > 0 } mesh)
                continue;

            Box bounds = mesh.Bounds.Transformed(placement);
            float nearest = bounds.DistanceTo(view.Position);
            // Zero means no limit for the layer. With a limit of 200, a box whose nearest point is
            // 190 away stays, even if its centre is at 220.
            if (camera.CullDistances[layer] > 0 && nearest > camera.CullDistances[layer])
                continue;

            bool isOpaque = drawable.Material.Blending == Blending.Opaque;
            items.Add(new DrawItem(drawable, mesh, placement, bounds, isOpaque ? nearest : Vector3.Distance(bounds.Center, view.Position)));
            order.Add((items[^1].SortKey, items.Count - 1));
        }

        // On queue 2 at distance 50, an opaque item has the key 2,000,050 and a blended one
        // 1,000,001,999,950, so the blended comes later.
        order.Sort();
    }

    /// <summary>
    /// The shaders take a single lamp, so the one nearest the viewpoint lights the whole picture;
    /// null when the stage has no lights.
    /// </summary>
    private PointLight? NearestLamp()
    {
        PointLight? nearest = null;
        foreach (PointLight light in Stage.Lights)
        {
            if (nearest is null || DistanceTo(light) < DistanceTo(nearest))
                nearest = light;
        }

        return nearest;

        float DistanceTo(PointLight light) => Vector3.Distance(light.Node.Position, view.Position);
    }

    // Meshes are built and uploaded, and drivers compile a shader for real, at first use: better now than at the first nitro or crash.
    private void WarmUpNewcomers(Surface surface)
    {
        Drawable[] newcomers = [.. Stage.Newcomers.Where(drawable => !drawable.IsDestroyed)];
        Stage.Newcomers.Clear();
        Mesh[] meshes = [.. newcomers.SelectMany(drawable => drawable.Meshes).OfType<Mesh>().Distinct()];
        // Reading Geometry is what builds a mesh, and Distinct keeps two threads off the same one.
        // Uploading stays on this thread, which has the OpenGL context.
        Parallel.ForEach(meshes, mesh => _ = mesh.Geometry);
        Array.ForEach(meshes, gpu.Bind);

        gpu.Target(surface);
        gpu.Clip(surface with { Width = 1, Height = 1 });
        BeginPass(Matrix4x4.Identity, view.Position, mirrored: false);
        foreach (Material material in newcomers.Select(drawable => drawable.Material).Distinct())
            Draw(Mesh.Square, material, Matrix4x4.Identity);
        gpu.Clip(null);
    }

    private void DrawDirect(in Matrix4x4 direct, bool opaque)
    {
        BeginPass(direct, view.Position, mirrored: false);
        DrawItems(Layers.All, opaque);
    }

    private void DrawMirrored(MirrorFloor? floor, in Matrix4x4 direct, bool opaque)
    {
        if (floor is null)
            return;

        // With the floor at height 1, a point at 3 lands at −1. Placements stay unmirrored in this
        // pass, so the eye is reflected instead to keep the lighting's angles right.
        var mirror = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -floor.Node.Position.Y));
        BeginPass(mirror * direct, Vector3.Transform(view.Position, mirror), mirrored: true);
        DrawItems(floor.Mask, opaque);
    }

    private void DrawSky(in Matrix4x4 direct)
    {
        if (atmosphere.Sky is not { } sky)
            return;

        // Seen from inside, the dome's winding is that of a mirror image.
        BeginPass(direct, view.Position, mirrored: true);
        Draw(skyDome, sky, Matrix4x4.Identity);
    }

    private void BeginPass(in Matrix4x4 passViewProjection, Vector3 passEye, bool mirrored) =>
        (viewProjection, eye, isMirrored, pass) = (passViewProjection, passEye, mirrored, pass + 1);

    private void DrawItems(int mask, bool opaque)
    {
        // A mirrored pass has the reflection in its matrix, so the items' real bounds can be
        // tested as they are.
        var frustum = new Frustum(viewProjection);
        foreach ((_, int index) in order)
        {
            ref readonly DrawItem item = ref CollectionsMarshal.AsSpan(items)[index];
            if (item.IsOpaque == opaque && Layers.Contains(mask, item.Source.Node.Layer) && frustum.Touches(item.Bounds))
                Draw(item.Mesh, item.Material, item.Placement);
        }
    }

    private void Draw(Mesh mesh, Material material, in Matrix4x4 placement)
    {
        GpuProgram program = gpu.Use(material);
        // Uniforms stay with a program, so materials that share one are lit once per pass.
        if (program.Pass != pass)
            Light(program);

        program.Set("uModel", placement);
        // A negative determinant turns the mesh's winding round, and so does a mirrored pass.
        // Neither or both give clockwise fronts, as the two cancel out; just one gives
        // counter-clockwise.
        gpu.Gl.FrontFace(placement.GetDeterminant() < 0 == isMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Draw(mesh);
    }

    private void Light(GpuProgram program)
    {
        program.Pass = pass;
        program.Set("uViewProjection", viewProjection);
        program.Set("uEye", eye);
        // Winds time back to the blended moment, in step with the poses: a blend of 0.25 and a
        // delta of 0.02 give 0.015 seconds earlier.
        program.Set("uTime", Clock.UnscaledNow - (1 - view.Blend) * Clock.UnscaledDelta);
        program.Set("uToSun", atmosphere.ToSun);
        program.Set("uSunColor", Linear(atmosphere.SunColor));
        program.Set("uSkyLight", Linear(atmosphere.SkyLight));
        program.Set("uGroundLight", Linear(atmosphere.GroundLight));
        program.Set("uFogColor", atmosphere.FogColor.Rgb);
        // Start and inverse length: fog from 50 to 250 gives 0.005, so a distance of 150 comes to
        // (150 − 50) × 0.005 = 0.5.
        program.Set("uFogRange", new Vector3(atmosphere.FogStart, 1 / (atmosphere.FogEnd - atmosphere.FogStart), 0));
        program.Set("uExposure", atmosphere.Exposure);
        program.Set("uIndoors", atmosphere.IsIndoors ? 1 : 0);
        // Without a lamp the zeros are harmless, as its colour is sent as black.
        program.Set("uLamp", lamp is null ? Vector4.Zero : new Vector4(lamp.PoseAt(view.Blend).Position, 1 / lamp.Range));
        program.Set("uLampColor", Linear(lamp?.Color ?? Color.Black));
        if (shadows is null)
            return;

        program.Set("uToShadowMap", shadows.ToMap);
        program.Set("uShadowMap", SunShadows.TextureUnitIndex);
    }

    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;
}
