using Dal.Core;
using Ventrix.Catalogs;
using Ventrix.Core;

namespace Dal.Api;

public sealed class CatalogApi : BaseServerApi
{
    private const string AloneCatalogRoute = RoutePath.PREFIX + "manage/catalog/alone";

    public static ResponseHandler<CatalogResponse> GetDictonaryCatalogs() => Call<CatalogResponse>(RoutePath.CatalogsDictonary);

    public static ResponseHandler<CatalogJsonResponse> GetJsonCatalogs() => Call<CatalogJsonResponse>(RoutePath.CatalogsDictonary);

    public static ResponseHandler<CatalogJsonResponseZIP> GetJsonCatalogsZip() =>
        Call<CatalogJsonResponseZIP>(RoutePath.CatalogsDictonaryZip);

    public static ResponseHandler<AloneValueResponse<string>> GetJsonCatalogsHash() =>
        Call<AloneValueResponse<string>>(RoutePath.CatalogsDictonaryZipHash);

    public static ResponseHandler<ListItemResponse<T>> GetAloneCatalog<T>(string name) =>
        Call<ListItemResponse<T>>(AloneCatalogRoute, fields: (ParamNamesWeb.CatalogName, name));
}
