namespace Ventrix.Core;

public sealed class ListItemResponse<T> : Response
{
    public List<T>? Items { get; set; }
}
