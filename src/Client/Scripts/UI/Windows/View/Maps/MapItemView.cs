/*
 * Shows one track in the list of maps, with its icon and name. Init keeps the references and the
 * catalogue item for the owner, and passes the view itself to the owner's callback on a click.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.Localization;
using Client.Others.Interactions;
using Client.UI.Labels;
using Client.Utils.References;
using Engine.Interface;

namespace Client.UI.Windows.View.Maps;

public sealed class MapItemView(ClickHandler clickHandler, Picture selectedImage, Picture previewImage, Label nameLabel)
    : SelectableItemView(clickHandler, selectedImage, previewImage.Owner, selectedScale: 1.05f)
{
    private readonly Picture _previewImage = previewImage;
    private readonly Label _nameLabel = nameLabel;

    public MapReferences MapReferences { get; private set; } = null!;

    public MapItem MapItem { get; private set; } = null!;

    public void Init(MapReferences references, MapItem item, Action<MapItemView> selected)
    {
        (MapReferences, MapItem) = (references, item);
        _previewImage.Sprite = references.Icon;
        // The name is given as a function rather than a text, so that the label can look it up
        // again when the language changes.
        _nameLabel.FollowLanguage(() => LocalizationController.Get(item.NameLocalizationKey));
        Init(() => selected(this));
    }
}
