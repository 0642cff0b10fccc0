using Engine.Interface;

namespace Client.UI.Effects;

public sealed class SpriteEffect(Picture image, Dictionary<int, Sprite> values) : GenericEffect<Sprite>(values)
{
    private readonly Picture _image = image;

    protected override void UpdateView(Sprite value, bool instantly) => _image.Sprite = value;
}
