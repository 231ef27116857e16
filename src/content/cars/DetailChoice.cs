namespace Parlune.Content.Cars;

/// <summary>Gives a part of a car the mesh that its role and the quality level can afford, once the car has been given a role.</summary>
internal sealed class DetailChoice : Component
{
    private const int HighestLeanQuality = 1;

    /// <summary>Beyond this a car is drawn with its lightest meshes.</summary>
    private const float FarDistance = 17;

    /// <summary>At the lean levels an opponent keeps its detail only right beside the camera.</summary>
    private const float LeanOpponentDistance = 7;

    public required MeshView View { get; init; }

    /// <summary>One for each <see cref="Detail"/>.</summary>
    public required Mesh[] Meshes { get; init; }

    protected override void OnStart()
    {
        bool isLean = Display.Quality <= HighestLeanQuality;
        bool isOpponent = Node.Layer == RaceConst.LAYER_AUTO_CAR;
        bool isPlayer = Node.Layer == RaceConst.LAYER_CAR;
        View.Mesh = Meshes[(int)(isOpponent || (isPlayer && isLean) ? Detail.Race : Detail.Show)];
        View.FarDistance = isOpponent && isLean ? LeanOpponentDistance : FarDistance;
    }
}
