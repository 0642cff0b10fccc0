using System.Globalization;
using System.Runtime.CompilerServices;
using Orvane.Configs;

namespace Orvane.Utils;

/// <summary>
/// A line for <see cref="TestBuildLog"/>, formatted invariantly and only in a test build, so that a race's diagnostics cost
/// another build nothing: no text and no boxed values.
/// </summary>
[InterpolatedStringHandler]
public ref struct TestBuildMessage
{
    private DefaultInterpolatedStringHandler _text;

    public TestBuildMessage(int literalLength, int formattedCount, out bool isWritten)
    {
        isWritten = IsWritten = GameSettings.Instance.IsTest;
        if (isWritten)
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public bool IsWritten { get; }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => _text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) => _text.AppendFormatted(value, alignment, format);

    public string ToStringAndClear() => _text.ToStringAndClear();
}
