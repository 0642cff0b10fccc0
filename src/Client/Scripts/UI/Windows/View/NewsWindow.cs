using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Engine.Interface;
using Orvane.Extensions;
using Orvane.Utils;

namespace Client.UI.Windows.View;

/// <param name="contentObject">Takes the picture's size in pixels.</param>
public sealed class NewsWindow(
    Picture contentImage,
    Label contentLabel,
    Label positiveLabel,
    LayoutRect contentObject,
    CommonButton positiveButton,
    CommonButton closeButton) : WindowParameterized<NewsParameters>
{
    /// <summary>
    /// In characters, about twice the longest that the maker has sent and as much as fits unshrunk; both come from the server.
    /// </summary>
    public const int LongestContent = 200;

    /// <inheritdoc cref="LongestContent"/>
    public const int LongestButtonName = 24;

    /// <summary>A larger picture is scaled down to this, so that the buttons stay on the screen.</summary>
    private static readonly Vector2 LargestPicture = PictureFit.NewsPicture.Drawn;

    private readonly Picture _contentImage = contentImage;
    private readonly Label _contentLabel = contentLabel;
    private readonly Label _positiveLabel = positiveLabel;
    private readonly LayoutRect _contentObject = contentObject;
    private readonly CommonButton _positiveButton = positiveButton;
    private readonly CommonButton _closeButton = closeButton;

    public override void Init()
    {
        base.Init();
        _positiveButton.Clicked += OnPositiveClicked;
        _closeButton.Clicked += Back;
    }

    public override void Show()
    {
        base.Show();
        _contentObject.IsActive = Parameters.Sprite is not null;
        if (Parameters.Sprite is { Size: var size })
            _contentObject.Extent = size * MathF.Min(1, MathF.Min(LargestPicture.X / size.X, LargestPicture.Y / size.Y));

        _contentImage.Sprite = Parameters.Sprite;
        _contentLabel.Text = Parameters.ContentText.Shortened(LongestContent)!;
        _positiveLabel.Text = Parameters.ButtonName;
    }

    private void OnPositiveClicked()
    {
        Back();
        Parameters.ButtonCallback?.Invoke();
    }
}
