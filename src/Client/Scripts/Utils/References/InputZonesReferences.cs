/*
 * Holds the screen zones for touch input and can draw them as labelled guides. DrawGuidesGui
 * builds one canvas and asks Guide for a tinted panel per zone.
 */
using Client.Gameplay.Car.Input;
using Client.Utils.Attributes;
using Client.Utils.Singletons;
using Engine.Interface;
using Engine.Text;

namespace Client.Utils.References;

/// <summary>Where touches steer, brake and fire the nitro.</summary>
[Asset("Assets/Resources/References/InputZonesReferences.asset")]
public sealed class InputZonesReferences : SingletonAsset<InputZonesReferences>
{
    public Dictionary<InputZone, InputZoneData> InputZones { get; init; } = [];

    /// <summary>
    /// DrawGuidesGui does not read this, so its caller must.
    /// </summary>
    public bool DrawGuides { get; init; }

    public Color ZonesColor { get; init; }

    public Color ZonesNamesColor { get; init; }

    /// <summary>As a fraction of the screen's height.</summary>
    public float ZonesNamesLabelSize { get; init; }

    /// <summary>Lays the zones over the screen, counted from its top left, until the returned object is destroyed.</summary>
    public SceneObject DrawGuidesGui()
    {
        // The highest possible order keeps the guides above other canvases.
        var canvas = new LayoutRect("InputZones").Carrying(new Canvas { Order = int.MaxValue });
        return App.Current.Stage.Active.Add(canvas.Holding(InputZones.Select(zone => Guide(zone.Key, zone.Value))));
    }

    private Picture Guide(InputZone zone, InputZoneData data)
    {
        const float Inset = 20;
        // A size of 0.05 on a design height of 1000 would give a strip of 50 and, at 0.8 of that,
        // a font of 40.
        var height = ZonesNamesLabelSize * Canvas.DesignSize.Y;
        var name = new Label((int)(height * 0.8f), FontWeight.Bold)
        {
            Text = $"{zone}",
            Color = ZonesNamesColor,
            Alignment = Anchor.TopLeft,
        };
        // Zone data counts y from the bottom and anchors count it from the top, so y is flipped
        // and the ends swap to keep the minimum first: 0 to 0.25 becomes 0.75 to 1.
        var area = new Area(new Vector2(data.Min.X, 1 - data.Max.Y), new Vector2(data.Max.X, 1 - data.Min.Y));
        return new LayoutRect($"{zone}") { Anchors = area }
            .With(new Picture(Sprite.Solid) { Color = ZonesColor })
            .Holding(new LayoutRect().With(name).Across(Anchor.Top, height, Inset, left: Inset, right: -Inset));
    }
}
