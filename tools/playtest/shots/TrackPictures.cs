/*
 * Renders the pictures of tracks and chapters that the menus show. Shoot loads a bare scene, then
 * spawns the world of one circuit at a time and takes the track's picture and those of the
 * chapters set there, before it destroys that world. Take places a camera and two parked cars by
 * the figures of a View, captures, shrinks and saves the picture, and clears its own nodes away.
 * The tables are positional: Tracks is indexed by circuit ID, and a row's place in Chapters
 * becomes its file name.
 */
using Parlune.Content.Tracks;
using Parlune.Content.Worlds;
using SkiaSharp;

namespace Parlune.Playtest;

/// <summary>The menus' pictures of the tracks and the chapters: a landmark, with two cars racing towards it.</summary>
public static class TrackPictures
{
    private const string Scene = "TrackPictures";
    /// <summary>
    /// Pictures are rendered at this multiple of their size and then shrunk, which smooths the
    /// edges: a track is drawn at 3200 by 1800 and saved at 1600 by 900.
    /// </summary>
    private const int Oversampling = 2;

    private static readonly SKSizeI TrackSize = new(1600, 900);
    private static readonly SKSizeI ChapterSize = new(640, 800);

    // By track.
    private static readonly View[] Tracks =
    [
        new(Circuits.Monaco, From: 62,  Right: 1,  Up: 2, Turn: -9,  Tilt: 3,  Car: 10, Rival: 0),
        new(Circuits.London, From: 174, Right: -1, Up: 2, Turn: -5,  Tilt: 8,  Car: 0,  Rival: 10),
        new(Circuits.Nevada, From: 895, Right: 0,  Up: 2, Turn: -4,  Tilt: 4,  Car: 3,  Rival: 15),
        new(Circuits.Venice, From: 130, Right: 1,  Up: 2, Turn: 7,   Tilt: 4,  Car: 10, Rival: 15),
        new(Circuits.Tokyo,  From: 205, Right: 0,  Up: 2, Turn: 0,   Tilt: 4,  Car: 11, Rival: 0),
        new(Circuits.Tibet,  From: 250, Right: 0,  Up: 2, Turn: 0,   Tilt: 4,  Car: 10, Rival: 3),
        new(Circuits.Alps,   From: 40,  Right: 0,  Up: 2, Turn: 0,   Tilt: 4,  Car: 0,  Rival: 10),
    ];

    // By chapter.
    private static readonly View[] Chapters =
    [
        new(Circuits.Monaco, From: 150,  Right: 0, Up: 3, Turn: -2, Tilt: 1, Car: 0,  Rival: 1),
        new(Circuits.Venice, From: 1330, Right: 0, Up: 3, Turn: 5,  Tilt: 2, Car: 3,  Rival: 2),
        new(Circuits.Tokyo,  From: 230,  Right: 0, Up: 3, Turn: 0,  Tilt: 1, Car: 6,  Rival: 4),
        new(Circuits.Tibet,  From: 260,  Right: 0, Up: 3, Turn: 0,  Tilt: 1, Car: 10, Rival: 7),
        new(Circuits.Alps,   From: 55,   Right: 0, Up: 3, Turn: 0,  Tilt: 2, Car: 11, Rival: 8),
        new(Circuits.Nevada, From: 905,  Right: 0, Up: 3, Turn: 0,  Tilt: 1, Car: 12, Rival: 13),
        new(Circuits.London, From: 166,  Right: 0, Up: 3, Turn: 0,  Tilt: 3, Car: 4,  Rival: 5),
        new(Circuits.Venice, From: 130,  Right: 0, Up: 3, Turn: 3,  Tilt: 2, Car: 9,  Rival: 10),
        new(Circuits.Tokyo,  From: 2850, Right: 0, Up: 3, Turn: 8,  Tilt: 2, Car: 15, Rival: 14),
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
            Node world = World.Prepare(circuit, reversed: false).Spawn();
            Take(photographer, Tracks[circuit.Id], TrackSize, UIConst.LevelImg + TrackInfoData.datas[circuit.Id].TrackPic);
            // Index numbers the rows before the filter, so a chapter keeps its place in the whole
            // table: Venice yields chapters 1 and 7, not 0 and 1.
            foreach ((int chapter, View view) in Chapters.Index().Where(entry => entry.Item.Circuit == circuit))
                Take(photographer, view, ChapterSize, UIConst.BigLevelImg + chapter);
            world.DestroyNow();
        }
    }

    private static void Take(Photographer photographer, View view, SKSizeI size, string path)
    {
        bool isPortrait = size.Height > size.Width;
        RoadPoint from = view.Circuit.At(view.From);
        var camera = new Node("Camera");
        // Tilt counts upwards in the table, while the rotation takes the opposite sign, hence the
        // minus.
        camera.SetPose(from.Offset(view.Right, view.Up), from.Rotation * Rotations.FromAngles(-view.Tilt, view.Turn, 0));
        camera.Add(new Camera { FieldOfView = isPortrait ? 60 : 50, Aspect = (float)size.Width / size.Height, Far = 6000 });

        // Shifts the cars to follow the camera's turn: at 11.5 metres, one degree moves the line
        // of sight about 0.2 metres sideways. For the Monaco track, 1 - 9 * 0.2 gives -0.8, so the
        // near car stands at 0.9 and the rival at -3.6.
        float line = view.Right + view.Turn * 0.2f;
        Node[] cars = [Park(view, view.Car, ahead: 11.5f, line + 1.7f), Park(view, view.Rival, ahead: 18, line - 2.8f)];
        // The new camera and cars get two frames in the running game before the capture.
        photographer.Game.Frames(2);

        using SKBitmap large = photographer.Capture(size.Width * Oversampling, size.Height * Oversampling);
        using SKBitmap picture = large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        photographer.Save(picture, path + ".jpg");
        // The world stays for the next picture of the same circuit, so cars and camera left behind
        // would still be in it.
        foreach (Node node in cars.Append(camera))
            node.DestroyNow();
    }

    /// <summary>
    /// Puts a car on the road at a distance ahead of the camera's own point, turned 10 degrees from
    /// the road's direction. The ID is used as an index into the car table.
    /// </summary>
    private static Node Park(View view, int carId, float ahead, float right)
    {
        CarInfo car = CarInfoData.datas[carId];
        RoadPoint road = view.Circuit.At(view.From + ahead);
        Node model = Assets.Spawn(CarFacotry.PATH_VIEW + car.Alias);
        model.SetPose(road.Offset(right), road.Rotation * Rotations.FromAngles(0, 10, 0));
        MaterialFactory.SetupForView(model, car.PaintArray[0], duration: 0);
        return model;
    }

    /// <summary>A camera over the road: metres from the lap line, to the right and up, and degrees to the right and up.</summary>
    private sealed record View(Circuit Circuit, float From, float Right, float Up, float Turn, float Tilt, int Car, int Rival);
}
