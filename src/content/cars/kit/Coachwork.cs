namespace Parlune.Content.Cars;

/// <summary>The right half of a car on the bench: a lofted skin that styling cuts into and draws on, and the parts fitted to it.</summary>
internal sealed partial class Coachwork
{
    private readonly Shell skin = new();

    public Coachwork(CarDesign design, Detail detail)
    {
        Design = design;
        Detail = detail;
        Hull = new Hull(design);
        Canopy = new Canopy(Hull, design.Cabin);
        Front = Facing(Hull.Nose);
        Rear = Facing(Hull.Tail);
        Brow = new View(Zone.Nose | Zone.Shoulder | Zone.Deck, Vector3.UnitX, new(0, 0.6f, -0.8f), new(0, 0.8f, 0.6f))
        {
            Unit = new(Hull.Nose.HalfWidth, 1),
            FollowsPanel = true,
        };
        Side = new View(Zone.Flank | Zone.Shoulder, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX)
        {
            Origin = new(-Hull.Axle, 0),
            Unit = new(design.Wheelbase, 1),
        };
        new HullLoft(Hull, skin, detail).Build();
        Canopy.Loft(skin, detail);
    }

    public CarDesign Design { get; }

    public Detail Detail { get; }

    /// <summary>False for the light model seen from afar, which leaves out the small things.</summary>
    public bool Fine => Detail != Detail.Far;

    public Hull Hull { get; }

    public Canopy Canopy { get; }

    /// <summary>Everything that is not skin, and so is never cut.</summary>
    public Shell Parts { get; } = new();

    /// <summary>The few parts that have no twin in the left half.</summary>
    public Shell Unpaired { get; } = new();

    /// <summary>Where the tail has stood the number plate, which each car letters apart.</summary>
    public Vector3 PlateCentre { get; set; }

    /// <summary>The nose, in shares of its half width and height.</summary>
    public View Front { get; }

    /// <summary>The tail, in shares of its half width and height.</summary>
    public View Rear { get; }

    /// <summary>The bonnet, in shares of the nose's half width and metres back from its top edge (negative: down the nose).</summary>
    public View Brow { get; }

    /// <summary>The flank, from the rear axle (0) to the front axle (1) and in metres above the ground.</summary>
    public View Side { get; }

    /// <summary>The body from above, in metres.</summary>
    public View Plan { get; } = new(Zone.Shoulder | Zone.Deck, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>The side of the cabin, in metres.</summary>
    public View CabinSide { get; } = new(Zone.CabinSide, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>Windscreen, roof and rear window, in metres across and by the cabin's stations.</summary>
    public View Roof { get; } = new(Zone.Roof, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY) { FollowsPanel = true };

    /// <summary>A window. The light model has no interior, so its glass cannot be seen through.</summary>
    public Pocket Window => new(Fine ? Finish.Glass : Finish.BlindGlass, Finish.Piano, 0.006f, Rounding: 0.06f);

    /// <summary>The finished body: its right half, what is not mirrored, and the centre of its number plate.</summary>
    public static (List<Facet> Half, List<Facet> Unpaired, Vector3 Plate) Build(CarDesign design, Detail detail)
    {
        var car = new Coachwork(design, detail);
        Essentials.Shape(car);
        foreach (Action<Coachwork> style in design.Styling)
        {
            style(car);
        }

        Essentials.Complete(car);
        return ([.. car.skin.Facets, .. car.Parts.Facets], car.Unpaired.Facets, car.PlateCentre);
    }

    /// <summary>Gives an inside to the roof and its pillars, or to the glass.</summary>
    public void LineCabin(bool glass) => Parts.Facets.AddRange(skin.Facets
        .Where(facet => (facet.Zone & Zone.Body) == 0 && (facet.Finish.Coat == Coat.Glass) == glass)
        .Select(facet => facet.Reshaped(corner => corner with { Normal = -corner.Normal }))
        .Select(facet => glass ? facet : facet with { Finish = Finish.Plastic }));

    private View Facing(Fascia end) => new(Zone.Body, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ * end.Side)
    {
        Origin = new(0, end.Bottom),
        Unit = new(end.HalfWidth, end.Height),
        Beyond = Hull.Axle + 0.3f,
    };
}
