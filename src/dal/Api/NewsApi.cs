using Dal.Core;
using Ventrix.Core;
using Ventrix.News;

namespace Dal.Api;

public sealed class NewsApi : BaseServerApi
{
    private const Param GameAndLanguage = Param.Game | Param.Language;

    public static ResponseHandler<NewsResponse> GetNews(short newsId) =>
        Call<NewsResponse>(RoutePath.News.Info, GameAndLanguage, (ParamNamesWeb.NewsId, Text(newsId)));

    public static ResponseHandler<ListItemResponse<NewsInfo>> GetNewsAll(IEnumerable<short> ids) =>
        Call<ListItemResponse<NewsInfo>>(RoutePath.News.InfoAll, GameAndLanguage, (ParamNamesWeb.NewsIds, Joined(ids)));
}
