using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Ventrix.News;

namespace Orvane.Sync.News;

/// <summary>What the cross-promotion keeps between runs. The dictionaries go by news id.</summary>
public sealed class CrossPromoSaves
{
    private static readonly IPersistentDataHandler Handler = new PrefsHandler();

    public PersistentObject<List<NewsBaseInfo>> LastPromos { get; } = new("last_promos_v1", Handler, []);

    public PersistentObjectDictionary<int, NewsInfo> LastPromo { get; } = new("last_promo_v1", Handler, _ => new NewsInfo());

    public PersistentTexture2DDictionary<int> PromoPicture { get; } = new("promo_picture_v1", Handler, _ => null);

    /// <summary>Where each stored picture came from.</summary>
    public PersistentStringDictionary<int> PromoPictureLink { get; } = new("promo_picture_link_v1", Handler, _ => "");

    public PersistentTexture2DDictionary<int> ButtonPicture { get; } = new("button_picture_v1", Handler, _ => null);

    public PersistentStringDictionary<int> ButtonPictureLink { get; } = new("button_picture_link_v1", Handler, _ => "");

    /// <summary>The item whose install reward is pending; 0 for none.</summary>
    public PersistentInt SeekingId { get; } = new("seeking_id_v1", Handler, 0);

    /// <summary>Items that were rewarded, or whose game was found installed.</summary>
    public PersistentObject<List<int>> ReceivedPromoIds { get; } = new("received_promo_ids_v1", Handler, []);

    public void AddReceivedIds(int newsId) => ReceivedPromoIds.Value = [.. ReceivedPromoIds.Value, newsId];

    /// <summary>
    /// Drops the pictures stored for the items named, but for the one kept: only the item shown needs them, and a server whose
    /// choice changes from run to run must not fill the save with the pictures of every item that it has offered.
    /// </summary>
    public void DropPicturesBut(int kept, IEnumerable<int> ids)
    {
        foreach (var id in ids.Distinct().Where(id => id != kept))
        {
            Drop(PromoPicture.GetPersistentType(id));
            Drop(PromoPictureLink.GetPersistentType(id));
            Drop(ButtonPicture.GetPersistentType(id));
            Drop(ButtonPictureLink.GetPersistentType(id));
        }
    }

    private static void Drop<T>(PersistentType<T> stored)
    {
        if (stored.HasKey)
            stored.DeleteKey();
    }
}
