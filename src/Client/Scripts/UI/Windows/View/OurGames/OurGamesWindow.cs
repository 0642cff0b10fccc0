/*
 * Shows a list of games split into pages, with buttons to step between them. Show cuts the
 * synchronised list into pages and opens the first, and the buttons move along the linked list
 * from the current node. All of them end in ShowPage, which stores the node, sets which buttons
 * respond and rebuilds the items.
 */
using Client.Orvane;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.Utils.Extensions;
using Orvane.Extensions;
using Ventrix.News;

namespace Client.UI.Windows.View.OurGames;

/// <summary>The maker's other games, a page at a time.</summary>
public sealed class OurGamesWindow(
    Template<OurGameItemView> viewTemplate,
    SceneObject container,
    CommonButton closeButton,
    CommonButton prevPageButton,
    CommonButton nextPageButton,
    int itemsInPage) : WindowSimple
{
    private readonly Template<OurGameItemView> _viewTemplate = viewTemplate;
    private readonly SceneObject _container = container;
    private readonly CommonButton _closeButton = closeButton;
    private readonly CommonButton _prevPageButton = prevPageButton;
    private readonly CommonButton _nextPageButton = nextPageButton;
    private readonly int _itemsInPage = itemsInPage;
    private readonly LinkedList<IEnumerable<KeyValuePair<int, GameInfo>>> _items = [];
    private LinkedListNode<IEnumerable<KeyValuePair<int, GameInfo>>>? _node;

    public override void Init()
    {
        base.Init();
        _closeButton.Clicked += Back;
        // Before the first page Previous is null, and the first page is shown again. With no pages
        // at all the fallback is null too, which ShowPage accepts.
        _prevPageButton.Clicked += () => ShowPage(_node?.Previous ?? _items.First);
        _nextPageButton.Clicked += () => ShowPage(_node?.Next ?? _items.Last);
    }

    /// <summary>The list as it is now: the games' details may have come again since, in the language the player picked.</summary>
    public override void Show()
    {
        base.Show();
        _items.Clear();
        // Chunk keeps the order and leaves the remainder on a shorter last page: 7 games at 3 a
        // page give pages of 3, 3 and 1. The page size must be at least 1, or Chunk throws.
        foreach (var page in EntryPoint.SyncData.OurGames.Infos.ToList().Chunk(_itemsInPage))
            _items.AddLast(page);
        _prevPageButton.SetActive(_items.Count > 1);
        _nextPageButton.SetActive(_items.Count > 1);
        ShowPage(_items.First);
    }

    private void ShowPage(LinkedListNode<IEnumerable<KeyValuePair<int, GameInfo>>>? page)
    {
        _node = page;
        // At either end the button stays visible but stops responding: on the first of three pages
        // only the next button responds.
        _prevPageButton.IsInteractable.Value = page?.Previous is not null;
        _nextPageButton.IsInteractable.Value = page?.Next is not null;
        _container.DestroyAllChildren();
        var icons = EntryPoint.SyncData.OurGames.Icons;
        // A null page leaves the container empty. A game without an icon is still listed, with a
        // null sprite.
        foreach (var (id, game) in page?.Value ?? [])
            _viewTemplate.Create(_container).Named($"Game_{id}").Init(game, icons.GetValueOrDefault(id)?.ToSmoothSprite());
    }
}
