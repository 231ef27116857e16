namespace Parlune.Content.Cars;

/// <summary>
/// One design as nodes and meshes, built when first drawn. The meshes are shared by all its instances, but for the plate's
/// letters: cars that carry the same issue of the plate share those.
/// </summary>
internal sealed class CarModel
{
    private const float RearTyreWidening = 1.2f;

    /// <summary>How far a skirted wheel stands inside the flank.</summary>
    private const float SkirtRoom = 0.07f;

    /// <summary>A race shifts every tail light within its parent; a parent this small keeps the light on its lamp.</summary>
    private const float LightMountScale = 0.001f;

    private static readonly Mesh HeadlampHalo = new(mesh => Glows.Halo(mesh, Vector3.Zero, new(0.5f, 0.26f), Color.Hex(0xCFE4FF, 0.8f)));

    private readonly CarDesign design;
    private readonly Hull hull;
    private readonly Lazy<(List<Facet> Half, List<Facet> Unpaired, Vector3 Plate)>[] bodies;
    private readonly Dictionary<Coat, Mesh[]> coats;
    private readonly Mesh[] wheel;
    private readonly Mesh brakeLight;
    private readonly Mesh callipers;
    private readonly Dictionary<int, (string Text, Mesh Letters)> plateIssues = [];

    public CarModel(CarDesign design)
    {
        this.design = design;
        hull = new Hull(design);
        bodies = ByDetail(detail => new Lazy<(List<Facet>, List<Facet>, Vector3)>(() => Coachwork.Build(design, detail)));
        coats = Enum.GetValues<Coat>()
            .ToDictionary(coat => coat, coat => ByDetail(detail => new Mesh(mesh => BuildCoat(mesh, coat, detail))));
        wheel = ByDetail(detail => new Mesh(mesh => mesh.Add(WheelShape.Build(design.Rims, detail))));
        brakeLight = new Mesh(BuildBrakeLight);
        var enamel = new Finish(design.Callipers, Gloss: 0.7f, Glow: 0.05f);
        callipers = new Mesh(mesh => AddBothHalves(mesh, WheelShape.Callipers(enamel, Hub(1, 1), Hub(1, -1))));
    }

    private Vector3 TailLamp => hull.Tail.At(0.68f, 0.8f);

    public void Build(Node root)
    {
        Node body = root.AddChild("Body");
        AddView(body, "BodyCor", coats[Coat.Paint], CarMaterials.Paint);
        AddView(body, "Trim", coats[Coat.Trim], CarMaterials.Trim);
        AddView(body, "Car_Glass_1", coats[Coat.Glass], CarMaterials.Glass);
        body.AddChild("PaintStart", hull.Nose.At(0, 1));
        body.Add<CarBodyColor>();
        AddPlateLetters(body);

        int pipes = 0;
        Node mount = body.AddChild("Lamps");
        mount.LocalScale = new Vector3(LightMountScale);
        foreach (var (side, letter) in new[] { (-1, 'L'), (1, 'R') })
        {
            var flip = new Vector3(side, 1, 1);
            AddWheel(root, $"WheelF{letter}", side, 1);
            AddWheel(root, $"WheelR{letter}", side, -1);
            AddHeadlamp(body, letter, (hull.Nose.At(0.76f, 1) + new Vector3(0, 0.05f, -0.05f)) * flip);

            Node light = AddGlow(mount, $"LightR{letter}", TailLamp * flip / LightMountScale, brakeLight);
            light.LocalScale = flip / LightMountScale;
            foreach (Vector3 mouth in design.Exhaust.Mouths(hull))
            {
                body.AddChild($"Nitro{++pipes}", mouth * flip);
            }
        }

        // A race removes what is named W_: callipers could not follow the steering there.
        root.AddChild("W_Callipers").Add(new MeshView { Mesh = callipers, Material = CarMaterials.Trim });
        Node shadow = root.AddChild("Shadow");
        CarShadows.AddBlob(shadow);
        root.Add(new SlopeStance { Shadow = shadow });
        root.Add(new KVWheelRadius { radius = WheelShape.Radius });
    }

    /// <summary>The letters lie apart from the body, which all cars of the model share, as each of them may carry its own.</summary>
    private void AddPlateLetters(Node body)
    {
        Node plate = body.AddChild("PlateLetters");
        var letters = plate.Add(new MeshView { Mesh = PlateIssue(0).Letters, Material = CarMaterials.Trim });
        plate.Add(new NumberPlate { Letters = letters, Issues = PlateIssue });
    }

    private (string Text, Mesh Letters) PlateIssue(int issue)
    {
        if (!plateIssues.TryGetValue(issue, out var plate))
        {
            string text = Plates.Registration(design.Registration, issue);
            Mesh letters = new(mesh => Plates.Letter(mesh, text, bodies[(int)Detail.Race].Value.Plate));
            plateIssues[issue] = plate = (text, letters);
        }

        return plate;
    }

    private static T[] ByDetail<T>(Func<Detail, T> make) => Array.ConvertAll(Enum.GetValues<Detail>(), make.Invoke);

    private static void AddBothHalves(MeshBuilder mesh, IEnumerable<Facet> rightHalf)
    {
        var half = new MeshBuilder();
        half.Add(rightHalf);
        mesh.Append(half);
        mesh.Placement = Matrix4x4.CreateScale(-1, 1, 1);
        mesh.Append(half);
    }

    private static Node AddView(Node parent, string name, Mesh[] meshes, Material material)
    {
        Node node = parent.AddChild(name);
        var view = node.Add(new MeshView { Mesh = meshes[^1], FarMesh = meshes[0], Material = material, CastsShadow = true });
        node.Add(new DetailChoice { View = view, Meshes = meshes });
        return node;
    }

    private static Node AddGlow(Node parent, string name, Vector3 position, Mesh mesh)
    {
        Node node = parent.AddChild(name, position);
        node.Layer = RaceConst.LAYER_CARLIGHT;
        node.Add(new MeshView { Mesh = mesh, Material = CarMaterials.Glow });
        return node;
    }

    private static void AddHeadlamp(Node body, char letter, Vector3 position)
    {
        AddGlow(body, $"LightF{letter}", position, HeadlampHalo);
        Node flare = body.AddChild($"FlareF{letter}", position);
        flare.Add(new Flare { Material = Glows.Soft, Size = new(1.6f, 0.12f), Color = Color.Hex(0x9CC8FF, 0.7f), Brightness = 1 });
        flare.Add<LightFlare>();
    }

    private void BuildCoat(MeshBuilder mesh, Coat coat, Detail detail)
    {
        var (half, unpaired, _) = bodies[(int)detail].Value;
        mesh.Add(unpaired.Where(facet => facet.Finish.Coat == coat));
        AddBothHalves(mesh, half.Where(facet => facet.Finish.Coat == coat));
    }

    /// <summary>Side is −1 on the left and 1 on the right; end is −1 at the rear and 1 at the front.</summary>
    private Vector3 Hub(int side, int end)
    {
        float tyre = WheelShape.HalfWidth * (end < 0 ? RearTyreWidening : 1);
        float offset = design.Arches switch
        {
            Arches.Boxed => CarDesign.BlisterDepth,
            Arches.Skirted when end < 0 => -SkirtRoom,
            _ => 0.004f,
        };
        return new Vector3(side * (hull.HalfWidth(end * hull.Axle) - tyre + offset), WheelShape.Radius, end * hull.Axle);
    }

    /// <summary>The first hub is the player's and the showroom's; the second, hidden until a race asks for it, an opponent's.</summary>
    private void AddWheel(Node root, string name, int side, int end)
    {
        Node node = root.AddChild(name, Hub(side, end));
        AddView(node, "WheelHub", wheel, CarMaterials.Trim);
        AddView(node, "WheelHub01", [wheel[0], wheel[0], wheel[0]], CarMaterials.Trim).Active = false;
        foreach (Node hub in node.Children)
        {
            hub.LocalAngles = new Vector3(0, side < 0 ? 180 : 0, 0);
            hub.LocalScale = new Vector3(end < 0 ? RearTyreWidening : 1, 1, 1);
        }
    }

    /// <summary>The right tail light once more, burning, in a halo.</summary>
    private void BuildBrakeLight(MeshBuilder mesh)
    {
        var burning = new Finish(0xFF4A3C, Glow: 1);
        mesh.Placement = Matrix4x4.CreateTranslation(-TailLamp);
        mesh.Add(bodies[(int)Detail.Race].Value.Half.Where(facet => facet.Finish == Finish.TailLight)
            .Select(facet => facet.Reshaped(corner => corner.Lifted(0.008f)) with { Finish = burning }));
        Glows.Halo(mesh, TailLamp, new(0.6f, 0.36f), Color.Hex(0xFF1A10, 0.9f));
    }
}
