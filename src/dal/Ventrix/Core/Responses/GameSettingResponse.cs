using Ventrix.News;

namespace Ventrix.Core;

public sealed class GameSettingResponse : Response
{
    public NewsSettings? Settings { get; set; }
}
