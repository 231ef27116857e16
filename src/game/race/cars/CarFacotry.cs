/*
 * Loads car templates by name, keeps them in a shared cache and spawns models from them.
 * CreateRaceCar passes the template to CreateCarImp, which puts the model under a new root, sorts
 * its nodes into layers and paints it. CreateViewCar spawns the model without such a root and
 * hangs a shadow projector on it instead. Both return null when the template is not found.
 */
namespace Parlune.Game.Race;

/// <summary>Builds car models, for a race or for the showroom.</summary>
public static class CarFacotry
{
    public const string PATH_VIEW = "Vehicles/";

    private const string ShadowPath = "Projectors/ProjectorShadow";
    private const float ViewCarHeight = 0.05f;
    private const float ProjectorHeight = 1.2f;

    public static readonly Vector3 raceCarScale = Vector3.One;

    /// <summary>
    /// The key is the name without the path, so a name loaded once gives the same template for
    /// whatever path is asked later.
    /// </summary>
    private static readonly Dictionary<string, Template> loadedCars = [];
    private static Template? shadowProjector;

    /// <summary>
    /// A failed search is not remembered, so the next call searches again and logs again.
    /// </summary>
    public static Template? LoadCar(string name, string path)
    {
        if (loadedCars.TryGetValue(name, out Template? model))
            return model;

        model = Assets.Find<Template>(path + name);
        if (model is null)
            Log.Warning("LoadCar can not find:" + name);
        else
            loadedCars[name] = model;
        return model;
    }

    /// <summary>The root of a painted car, ready to be given its car component.</summary>
    public static Node? CreateRaceCar(string name, Vector3 position, Quaternion rotation, PaintInfo paint, bool autoDriver) =>
        LoadCar(name, PATH_VIEW) is { } model
            ? CreateCarImp(model, position, rotation, autoDriver ? RaceConst.LAYER_AUTO_CAR : RaceConst.LAYER_CAR, paint, autoDriver)
            : null;

    public static Node CreateCarImp(Template template, Vector3 position, Quaternion rotation, int layer, PaintInfo paint, bool autoDrive)
    {
        var root = new Node(template.Name) { LocalPosition = position, LocalRotation = rotation, LocalScale = raceCarScale };
        Node model = template.Spawn(root);
        // Light and shadow nodes keep their layers here. The automatic branch below depends on it:
        // it finds the shadow nodes by LAYER_SHADOW, and would find none if they had been moved
        // along with the body.
        ChangeLayer(root, layer, RaceConst.LAYER_CARLIGHT, RaceConst.LAYER_SHADOW);
        if (autoDrive)
        {
            MaterialFactory.SetupForCarAuto(model, paint);
            ChangeLayer2New(root, RaceConst.LAYER_SHADOW, RaceConst.LAYER_AUTO_SHADOW);
        }
        else
        {
            MaterialFactory.SetupForView(model, paint, 0f);
        }

        return root;
    }

    /// <summary>An unpainted model with its shadow, for the showroom.</summary>
    public static Node? CreateViewCar(string name, Vector3 position, Quaternion rotation)
    {
        // The height in the given position is ignored; the model is put at 0.05.
        if (LoadCar(name, PATH_VIEW)?.Spawn(position with { Y = ViewCarHeight }, rotation) is not { } car)
            return null;

        SetupShadow(car, CarInfoManager.GetCurrentCarInfo().Id);
        car.LocalScale = raceCarScale;
        return car;
    }

    /// <summary>Hangs a projector over the car. All cars cast the same shadow, so the index plays no part.</summary>
    public static void SetupShadow(Node car, int index)
    {
        // Loaded at the first use and then shared by later cars.
        shadowProjector ??= Assets.Get<Template>(ShadowPath);
        Node projector = shadowProjector.Spawn(car);
        projector.Name = "ProjectorShadow";
        projector.LocalScale = Vector3.One;
        projector.LocalPosition = Vector3.UnitY * ProjectorHeight;
        projector.LocalAngles = new Vector3(90f, 0f, 0f);
    }

    public static void ChangeLayer(Node node, int targetLayer, int ignoreLayer1, int ignoreLayer2) =>
        MoveToLayer(node, targetLayer, layer => layer != ignoreLayer1 && layer != ignoreLayer2);

    /// <summary>
    /// Mind the parameters: targetLayer is the layer to look for and newLayer the one to set,
    /// whereas in ChangeLayer targetLayer is the one set.
    /// </summary>
    public static void ChangeLayer2New(Node node, int targetLayer, int newLayer) =>
        MoveToLayer(node, newLayer, layer => layer == targetLayer);

    /// <summary>Templates are small and stay for the whole run, so there is nothing to let go of.</summary>
    public static void RelleaseAll()
    {
    }

    /// <summary>
    /// Inactive nodes are included, so parts that are switched on later already have the right
    /// layer.
    /// </summary>
    private static void MoveToLayer(Node root, int layer, Func<int, bool> moves)
    {
        foreach (Node node in root.Subtree(includeInactive: true).Where(node => moves(node.Layer)))
            node.Layer = layer;
    }
}
