using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>
/// A record or list stored as JSON, which is read into the default instance. A change made to the object is stored when
/// the object is assigned again.
/// </summary>
/// <param name="options">A generated context's options spare the first use the cost of reflection.</param>
public sealed class PersistentObject<TObject>(
    string key, IPersistentDataHandler handler, TObject defaultValue, JsonSerializerOptions? options = null)
    : PersistentType<TObject>(key, handler, defaultValue)
{
    private readonly TObject _defaultValue = defaultValue;

    private JsonSerializerOptions Options => options ?? JsonSerializerOptions.Default;

    protected override TObject GetValue(string key, IPersistentDataHandler handler)
    {
        var json = StoredText(key, handler);

        // Read into a new object first: JSON that breaks off half-way must leave the default untouched.
        var fresh = JsonSerializer.Deserialize<TObject>(json, Options);
        if (fresh is null || _defaultValue is null)
            return fresh ?? _defaultValue;

        var contract = (JsonTypeInfo<TObject>)Options.TypeInfoResolver!.GetTypeInfo(typeof(TObject), Options)!;
        contract.CreateObject = () => _defaultValue;
        return JsonSerializer.Deserialize(json, contract)!;
    }

    protected override void SetValue(string key, TObject value, IPersistentDataHandler handler) =>
        handler.SetString(key, JsonSerializer.Serialize(value, Options));
}
