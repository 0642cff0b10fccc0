/*
 * Swaps the car on the stand and makes each one when it is first asked for. UpdatePreview hides
 * the previous car and stops its effect, then finds or creates the next, plays its effect and
 * shows it. The current id ties the calls together, as it finds the car to hide next time.
 */
using Client.Data.Catalogs;
using Client.Gameplay.Vfx.Base;
using Client.Utils.References;
using Client.Utils.Singletons;

namespace Client.Others;

/// <summary>Shows one car at a time on the lobby's stand. Each car is made once and kept for the scene's life.</summary>
public sealed class CarPreview(SceneObject modelPoint, EffectsHandler effectsHandler) : SingletonComponent<CarPreview>
{
    private readonly SceneObject _modelPoint = modelPoint;
    private readonly EffectsHandler _effectsHandler = effectsHandler;
    private readonly Dictionary<int, CarPreviewData> _createdPreviewCars = [];
    private int _currentCarId = -1;

    public SceneObject UpdatePreview(int carId)
    {
        // The starting id of -1 has no entry, so the first call hides nothing.
        var previous = _createdPreviewCars.GetValueOrDefault(_currentCarId);
        // Asking for the car already on show returns it without playing its effect again.
        if (previous?.CarId == carId)
            return previous.Car;

        if (previous is not null)
        {
            previous.Car.IsActive = false;
            _effectsHandler.StopEffect(previous.Effect);
        }

        _currentCarId = carId;
        var shown = _createdPreviewCars.GetValueOrDefault(carId) ?? Create(carId);
        _effectsHandler.PlayEffect(shown.Effect);
        // The new car takes over the old one's rotation, so the view doesn't jump on a swap.
        if (previous is not null)
            shown.Car.Rotation = previous.Car.Rotation;
        shown.Car.IsActive = true;
        return shown.Car;
    }

    private CarPreviewData Create(int carId)
    {
        var effect = TemplateReferences.Instance.CarAppearanceEffect[GameCatalogs.Instance.Cars.Items[carId].Views.CarAppearanceEffectId];
        _effectsHandler.SetupEffect(effect);
        return _createdPreviewCars[carId] = new CarPreviewData(carId, CarCreator.CreatePreview(carId, _modelPoint), effect);
    }
}
