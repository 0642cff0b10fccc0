using Engine.Interface;

namespace Desktop.Services.Cards;

internal static class CardFaces
{
    /// <summary>Above every window and overlay of the game.</summary>
    private const int Order = 1000;

    public static SceneObject Rewarded(Card card) => Face("RewardedCard");

    public static SceneObject Interstitial(Card card) => Face("InterstitialCard");

    public static SceneObject Privacy(Card card) => Face("PrivacyCard");

    private static LayoutRect Face(string name) =>
        new LayoutRect(name).Carrying(new Canvas { Order = Order }, new Picture(Sprite.Solid) { CatchesPointer = true, Color = Color.Hex(0x0B1230) });
}
