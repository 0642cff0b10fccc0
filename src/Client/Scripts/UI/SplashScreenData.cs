namespace Client.UI;

/// <param name="AspectRatio">Width over height.</param>
public sealed record SplashScreenData(Sprite Sprite, float AspectRatio);
