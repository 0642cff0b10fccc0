namespace Ventrix.Core;

public class AloneValueResponse<T> : Response
{
    public T? Value { get; set; }
}
