namespace Ventrix.Core;

/// <summary>A storefront or web portal. The number goes to the backend; the name is part of the remote configuration's address.</summary>
public enum Store : short
{
    Unknown = 1,
    GooglePlay = 2,
    IOS = 3,
    FimboTry = 7,
    Catappult = 11,
    Amazon = 16,
    FaceBook = 25,
    YandexWeb = 37,
    VK = 39,
    OK = 40,
    Azerion = 41,
    GamePush = 50,
    XiaomiGetApps = 51,
    RuStore = 52,
    Oppo = 53,
    Vivo = 54,
    HauweiAppGallery = 55,
}
