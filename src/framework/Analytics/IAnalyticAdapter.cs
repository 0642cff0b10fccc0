/*
 * Lets callers report named events, with or without string values, whatever the backend.
 */
namespace Orvane.Analytics;

public interface IAnalyticAdapter
{
    void Init();

    void SendEvent(string name);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
