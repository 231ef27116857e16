using Parlune.Content.Tracks;
using Parlune.Content.Worlds;
using SkiaSharp;

namespace Parlune.Playtest;

/// <summary>The menus' pictures of the tracks and the chapters: a landmark, with two cars racing towards it.</summary>
public static class TrackPictures
{
    private const string Scene = "TrackPictures";
    private const int Oversampling = 2;

    private static readonly SKSizeI TrackSize = new(1600, 900);
    private static readonly SKSizeI ChapterSize = new(640, 800);

    // By track.
    private static readonly View[] Tracks =
    [
        new(Circuits.Monaco, From: 40,   Right: 5,  Up: 4,   Turn: -10, Tilt: 4,  Car: 3),
        new(Circuits.London, From: 178,  Right: -4, Up: 3,   Turn: 3,   Tilt: 13, Car: 6),
        new(Circuits.Nevada, From: 880,  Right: 3,  Up: 3.5f, Turn: -8, Tilt: 7,  Car: 9),
        new(Circuits.Venice, From: 130,  Right: 3,  Up: 3.5f, Turn: 7,  Tilt: 10, Car: 5),
        new(Circuits.Tokyo,  From: 215,  Right: 3,  Up: 3,   Turn: -2,  Tilt: 10, Car: 14),
        new(Circuits.Tibet,  From: 165,  Right: -3, Up: 3.5f, Turn: 7,  Tilt: 7,  Car: 11),
        new(Circuits.Alps,   From: 70,   Right: 3,  Up: 3,   Turn: -2,  Tilt: 10, Car: 12),
    ];

    // By chapter.
    private static readonly View[] Chapters =
    [
        new(Circuits.Monaco, From: 150,  Right: 3,  Up: 3, Turn: -2, Tilt: 3, Car: 0),
        new(Circuits.Venice, From: 1310, Right: 0,  Up: 3, Turn: 4,  Tilt: 3, Car: 4),
        new(Circuits.Tokyo,  From: 230,  Right: 0,  Up: 3, Turn: 0,  Tilt: 4, Car: 7),
        new(Circuits.Tibet,  From: 190,  Right: 0,  Up: 3, Turn: 1,  Tilt: 3, Car: 8),
        new(Circuits.Alps,   From: 85,   Right: 0,  Up: 3, Turn: 0,  Tilt: 4, Car: 10),
        new(Circuits.Nevada, From: 905,  Right: 0,  Up: 3, Turn: 0,  Tilt: 3, Car: 12),
        new(Circuits.London, From: -20,  Right: 0,  Up: 3, Turn: 0,  Tilt: 4, Car: 6),
        new(Circuits.Venice, From: 1000, Right: 0,  Up: 3, Turn: 4,  Tilt: 3, Car: 11),
        new(Circuits.Tokyo,  From: 1250, Right: 0,  Up: 3, Turn: 4,  Tilt: 4, Car: 15),
    ];

    public static void Shoot(Photographer photographer)
    {
        GameDriver game = photographer.Game;
        Display.Quality = Display.HighestQuality;
        Scenes.Register(Scene, static () => { });
        Scenes.Load(Scene);
        game.WaitForScene(Scene);
        foreach (Circuit circuit in Circuits.All)
        {
            Node world = World.Build(circuit, reversed: false);
            Take(photographer, Tracks[circuit.Id], TrackSize, UIConst.LevelImg + TrackInfoData.datas[circuit.Id].TrackPic);
            foreach ((int chapter, View view) in Chapters.Index().Where(entry => entry.Item.Circuit == circuit))
                Take(photographer, view, ChapterSize, UIConst.BigLevelImg + chapter);
            world.DestroyNow();
        }
    }

    private static void Take(Photographer photographer, View view, SKSizeI size, string path)
    {
        bool isPortrait = size.Height > size.Width;
        RoadPoint from = view.Circuit.At(view.From);
        var camera = new Node("Camera") { Position = from.Offset(view.Right, view.Up), Rotation = from.Rotation * Rotations.FromAngles(-view.Tilt, view.Turn, 0) };
        camera.Add(new Camera { FieldOfView = isPortrait ? 60 : 50, Aspect = (float)size.Width / size.Height, Far = 6000 });

        float line = view.Right + view.Turn * 0.2f;
        Node[] cars = [Park(view, view.Car, ahead: 13, line + 1.8f), Park(view, (view.Car + 5) % CarInfoData.datas.Length, ahead: 22, line - 3.4f)];
        photographer.Game.Frames(2);

        using SKBitmap large = photographer.Capture(size.Width * Oversampling, size.Height * Oversampling);
        using SKBitmap picture = large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        photographer.Save(picture, path + ".jpg");
        foreach (Node node in cars.Append(camera))
            node.DestroyNow();
    }

    private static Node Park(View view, int carId, float ahead, float right)
    {
        CarInfo car = CarInfoData.datas[carId];
        RoadPoint road = view.Circuit.At(view.From + ahead);
        Node model = Assets.Instantiate(CarFacotry.PATH_VIEW + car.Alias);
        model.SetPose(road.Offset(right), road.Rotation * Rotations.FromAngles(0, 10, 0));
        MaterialFactory.SetupForView(model, car.PaintArray[0], duration: 0);
        return model;
    }

    /// <summary>A camera over the road: metres from the lap line, to the right and up, and degrees to the right and up.</summary>
    private sealed record View(Circuit Circuit, float From, float Right, float Up, float Turn, float Tilt, int Car);
}
