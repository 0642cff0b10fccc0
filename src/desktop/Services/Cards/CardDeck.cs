using Engine.Input;

namespace Desktop.Services.Cards;

/// <summary>Shows one card at a time. The callbacks learn whether its time ran out; a card that finds no room ends at once.</summary>
internal static class CardDeck
{
    private const float RewardedSeconds = 3;
    private const float InterstitialSeconds = 1.5f;

    public static bool IsCardUp => App.Current.Input.IsReserved;

    public static void ShowRewarded(Action<bool> ended) =>
        Show(new Card(RewardedSeconds, press => press.Key == Key.Escape), CardFaces.Rewarded, ended);

    public static void ShowInterstitial(Action<bool> ended) =>
        Show(new Card(InterstitialSeconds, _ => true), CardFaces.Interstitial, ended);

    public static void ShowPrivacyOptions() =>
        Show(new Card(float.PositiveInfinity, press => press.Key is Key.Escape or Key.Enter), CardFaces.Privacy, ended: null);

    private static void Show(Card card, Func<Card, SceneObject> face, Action<bool>? ended)
    {
        if (IsCardUp)
        {
            ended?.Invoke(false);
            return;
        }

        card.Ended += ended;
        App.Current.Stage.Lasting.Add(face(card).Carrying(card));
    }
}
