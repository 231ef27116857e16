/*
 * Renders one menu picture for each car in CarInfoData and saves it under the car's Id. Shoot
 * registers and loads a scene of its own, whose BuildScene sets up the light and the camera, and
 * then puts the models before that fixed camera one at a time.
 */
using Parlune.Content.Cars;
using SkiaSharp;

namespace Parlune.Playtest;

/// <summary>The menus' picture of each car: in its first paint, under the studio's lights, with nothing behind it.</summary>
public static class CarPictures
{
    private const string Scene = "CarPictures";
    private const int Width = 512;
    private const int Height = 256;
    /// <summary>
    /// Each car is captured at 1024 by 512 and scaled down to 512 by 256, which smooths its edges.
    /// </summary>
    private const int Oversampling = 2;

    public static void Shoot(Photographer photographer)
    {
        GameDriver game = photographer.Game;
        Scenes.Register(Scene, BuildScene);
        Scenes.Load(Scene);
        game.WaitForScene(Scene);
        foreach (CarInfo car in CarInfoData.datas)
        {
            Node model = Assets.Spawn(CarFacotry.PATH_VIEW + car.Alias);
            model.Add<CarLightRotation>();
            model.Child("Shadow")!.LocalScale = new Vector3(0.85f);
            MaterialFactory.SetupForView(model, car.PaintArray[0], duration: 0);
            game.Frames(2);

            using SKBitmap large = photographer.Capture(Width * Oversampling, Height * Oversampling, transparent: true);
            using SKBitmap picture = large.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            photographer.Save(picture, $"UISprite/CarSprite/imgCar{car.Id}.webp");
            // The model must be gone before the next one spawns, or two cars would share a
            // picture.
            model.DestroyNow();
        }
    }

    private static void BuildScene()
    {
        Studio.AddLight(parent: null);
        var camera = new Node("Camera") { Position = new Vector3(-6.1f, 2.1f, 6.7f) };
        camera.AimAt(new Vector3(0, 0.52f, 0.18f));
        camera.Add(new Camera { FieldOfView = 15.2f, Aspect = (float)Width / Height });
    }
}
