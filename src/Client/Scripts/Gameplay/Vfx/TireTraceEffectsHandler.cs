/*
 * Shows tyre traces while the car skids, with Init choosing the effect and ProcessEffect reading
 * the skid on each call.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.View;
using Client.Gameplay.Vfx.Base;
using Client.Utils.References;

namespace Client.Gameplay.Vfx;

public sealed class TireTraceEffectsHandler(params SceneObject?[] containers) : CarEffectsHandler(containers)
{
    private CarSkidMarksController? _skidMarksController;

    public void Init(ICarViewsData carViews, CarSkidMarksController skidMarksController, CarType carType)
    {
        SetCarType(carType);
        if (!IsValidCarType)
            return;

        _skidMarksController = skidMarksController;
        SetupEffect(TemplateReferences.Instance.TireTraceEffects.GetValueOrDefault(carViews.TireTraceEffectId));
    }

    public void ProcessEffect()
    {
        // Null until Init has accepted the car type, so calls before that do nothing.
        if (_skidMarksController is null)
            return;

        // No state is remembered here: PlayEffects or StopEffects is called every time, even when
        // the skid has not changed.
        if (_skidMarksController.SkidNormalized > 0)
            PlayEffects();
        else
            StopEffects();
    }
}
