namespace Parlune.Game.RaceUi;

/// <summary>The map of the track, north up, with a marker for each car.</summary>
public sealed class MiniMapScript : Widget
{
    public const float BORDER_PIXELS = 10;

    /// <summary>Screen units for each pixel of the map's picture.</summary>
    public const float Magnification = 2;

    public Template aiMarker = null!;
    public Template heroMarker = null!;

    private RaceManager raceMgr = null!;
    private float texScale;

    /// <summary>The world's x and z at the map's bottom-left corner.</summary>
    private Vector2 centerPosition;

    private Node[] mapIndicator = [];

    public void Setup(RaceResource res, RaceManager rm)
    {
        raceMgr = rm;
        Sprite mapTexture = res.mapTexture;
        Node.Get<Picture>().Sprite = mapTexture;
        Vector2 size = Rect.Size = mapTexture.Size * Magnification;
        texScale = (size.X - BORDER_PIXELS) / (res.leftOffset + res.rightOffset);
        float border = BORDER_PIXELS / 2 / texScale;
        centerPosition = new Vector2(-border - res.leftOffset, border + res.topOffset - size.Y / texScale);

        foreach (Node marker in mapIndicator)
        {
            marker.DestroyNow();
        }

        mapIndicator =
        [
            .. rm.cars.Take(RaceManager.GetStartPlayerCount()).Select(car => (car.IsAutoDriver ? aiMarker : heroMarker).Spawn(Node)),
        ];
        ResetMapIndicator();
    }

    /// <summary>Hands the markers to the cars that stand in the slots now.</summary>
    public void ResetMapIndicator()
    {
        for (int slot = 0; slot < mapIndicator.Length; slot++)
        {
            raceMgr.cars[slot].mapIndicator = mapIndicator[slot];
        }
    }

    public void Reset()
    {
    }

    public void OnKickout(int num)
    {
    }

    protected override void OnFrame()
    {
        for (int slot = RaceManager.PlayerCount - 1; slot >= 0; slot--)
        {
            KVCar car = raceMgr.cars[slot];
            Vector3 place = car.carTransform.Position;
            car.mapIndicator!.Get<UiRect>().Position = (new Vector2(place.X, place.Z) - centerPosition) * texScale;
        }
    }
}
