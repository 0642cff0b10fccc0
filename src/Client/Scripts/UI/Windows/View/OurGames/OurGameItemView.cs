using Client.UI.Buttons;
using Engine.Interface;
using Orvane.Utils;
using Ventrix.News;

namespace Client.UI.Windows.View.OurGames;

public sealed class OurGameItemView(Label titleLabel, Label descriptionLabel, Picture imageIcon, CommonButton playButton) : SceneComponent
{
    private readonly Label _titleLabel = titleLabel;
    private readonly Label _descriptionLabel = descriptionLabel;
    private readonly Picture _imageIcon = imageIcon;
    private readonly CommonButton _playButton = playButton;

    public void Init(GameInfo game, Sprite? icon)
    {
        _titleLabel.SetText(game.Name);
        _descriptionLabel.SetText(game.Description);
        _imageIcon.Sprite = icon;
        _playButton.Clicked += () => WebLink.Open(game.Link);
    }
}
