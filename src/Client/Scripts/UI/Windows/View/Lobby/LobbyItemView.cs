/*
 * Shows one car in the lobby list, with its rarity and the icon found by its id. Init passes the
 * view itself to the owner's callback on a click, so that the owner can read Data from it.
 */
using Client.Data.Catalogs.Items;
using Client.Others.Interactions;
using Client.Utils.References;
using Engine.Interface;

namespace Client.UI.Windows.View.Lobby;

public sealed class LobbyItemView(ClickHandler clickHandler, Picture previewImage, Picture selectedImage, RarityView rarity)
    : SelectableItemView(clickHandler, selectedImage, previewImage.Owner, selectedScale: 1.05f)
{
    private readonly Picture _previewImage = previewImage;
    private readonly RarityView _rarity = rarity;

    /// <summary>
    /// Null until Init has run, although its type says otherwise.
    /// </summary>
    public CarItem Data { get; private set; } = null!;

    public void Init(CarItem data, Action<LobbyItemView> selected)
    {
        Data = data;
        _previewImage.Sprite = TemplateReferences.Instance.Cars[data.Id].Icon;
        _rarity.Show(data);
        Init(() => selected(this));
    }
}
