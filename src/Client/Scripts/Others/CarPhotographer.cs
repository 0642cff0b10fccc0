/*
 * Takes a picture of each car whose id lies from the start id to the end id, both included. The
 * routine begun in OnStart hides the canvas and readies the catalogs. Then, for each car, it shows
 * the preview, aims the camera, asks for the picture and waits. If no id is in range, it quits
 * straight away.
 */
using Client.Data.Catalogs;
using Client.Utils.Extensions;
using Client.Utils.Helpers;
using Engine.Interface;
using Orvane.DesignPatterns.Routines;

namespace Client.Others;

/// <summary>A development tool: frames every car in turn for the screen recorder, then quits.</summary>
/// <param name="delay">Seconds on each car.</param>
public sealed class CarPhotographer(
    Canvas canvas,
    Camera camera,
    CarPreview preview,
    (int Width, int Height) imageSize,
    string imageFolderPath,
    float delay,
    int startCarId,
    int endCarId) : SceneComponent
{
    private readonly Canvas _canvas = canvas;
    private readonly Camera _camera = camera;
    private readonly CarPreview _preview = preview;
    private readonly (int Width, int Height) _imageSize = imageSize;
    private readonly string _imageFolderPath = imageFolderPath;
    private readonly float _delay = delay;
    private readonly int _startCarId = startCarId;
    private readonly int _endCarId = endCarId;

    protected override void OnStart() => StartRoutine(TakePictures());

    private IEnumerator TakePictures()
    {
        _canvas.IsEnabled = false;
        // Must come before the loop, which reads the car ids from the catalogs, as the preview
        // does later.
        GameCatalogs.Instance.Init();
        foreach (var carId in GameCatalogs.Instance.Cars.Items.Keys.Where(id => id >= _startCarId && id <= _endCarId).Order())
        {
            _camera.FocusOn(_preview.UpdatePreview(carId), marginPercentage: 1);
            // Car 7 gives a path ending in Car_07. An absolute folder path would replace the data
            // folder, as Path.Combine works that way.
            var path = Path.Combine(App.Current.Device.DataFolder, _imageFolderPath, $"Car_{carId:00}");
            RecorderHelper.TakePicture(path, _imageSize.Width, _imageSize.Height, includeInterface: false);
            yield return Yielders.WaitForSeconds(_delay);
        }

        ApplicationHelper.Quit();
    }
}
