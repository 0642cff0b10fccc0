using Ventrix.News;

namespace Ventrix.Core;

public sealed class NewsResponse : AloneValueResponse<NewsInfo>;
