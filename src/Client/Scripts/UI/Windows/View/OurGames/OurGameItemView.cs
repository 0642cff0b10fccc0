using Client.UI.Buttons;
using Engine.Interface;
using Orvane.Extensions;
using Orvane.Utils;
using Ventrix.News;

namespace Client.UI.Windows.View.OurGames;

public sealed class OurGameItemView(Label titleLabel, Label descriptionLabel, Picture imageIcon, CommonButton playButton) : SceneComponent
{
    /// <summary>
    /// In characters, as much as fits unshrunk: twice the longest name and half as long again as the longest description
    /// that the maker has sent; both come from the server.
    /// </summary>
    public const int LongestTitle = 32;

    /// <inheritdoc cref="LongestTitle"/>
    public const int LongestDescription = 100;

    private readonly Label _titleLabel = titleLabel;
    private readonly Label _descriptionLabel = descriptionLabel;
    private readonly Picture _imageIcon = imageIcon;
    private readonly CommonButton _playButton = playButton;

    public void Init(GameInfo game, Sprite? icon)
    {
        _titleLabel.SetText(game.Name.Shortened(LongestTitle));
        _descriptionLabel.SetText(game.Description.Shortened(LongestDescription));
        _imageIcon.Sprite = icon;
        _playButton.Clicked += () => WebLink.Open(game.Link);
    }
}
