using System.Text;

namespace Dal.Transport;

/// <summary>How a blocking request ended.</summary>
public readonly record struct Result
{
    public Result(byte[] answer) => (Success, Error, Out) = (true, ServerError.None, Encoding.UTF8.GetString(answer));

    public Result(ServerError error) => (Success, Error, Out) = (false, error, "");

    public bool Success { get; }

    public ServerError Error { get; }

    public string Out { get; }

    public byte[] OutBytes => Encoding.UTF8.GetBytes(Out);
}
