using System.Text.Json;
using Orvane.DesignPatterns.Routines;
using Orvane.Utils;
using static Dal.Transport.WebController;

namespace Orvane.Configs;

/// <summary>Holds the built-in configuration until the maker's file has been downloaded. Nothing of it outlasts the run.</summary>
public abstract class ConfigStorageBase
{
    public const int Attempts = 50;

    private const float PauseSeconds = 3;

    /// <summary>A downloaded file has been applied.</summary>
    public bool Ready { get; private set; }

    public abstract ConfigWebDataBase BaseData { get; }

    /// <summary>Starts the download and returns at once.</summary>
    public void Load()
    {
        BaseData.UpdateStoreParams(GameSettings.Instance.Store);
        ExternalHelper.EntryPoint.Ticker.StartRoutine(Loading());
    }

    public IEnumerator LoadOffline()
    {
        yield return LoadWebGlParams();
        Ready = true;
    }

    /// <summary>The backend host that the build settings choose.</summary>
    public string GetAspHost() => GameSettings.Instance.AspHost switch
    {
        1 => BaseData.AspHost1,
        2 => BaseData.AspHost2,
        3 => BaseData.AspHost3,
        4 => BaseData.AspHost4,
        _ => throw new ArgumentException("not valid GameSettings.Instance.AspHost"),
    } ?? "";

    /// <summary>Replaces the whole record.</summary>
    /// <exception cref="JsonException">The text is no configuration; the record stays as it was.</exception>
    protected abstract void DeserializeConfig(string json);

    protected abstract IEnumerator LoadWebGlParams();

    private static void ReportFailure(string message) => Log.Error("[ConfigLoadController::Loading] Error: " + message);

    /// <summary>One line for each failed attempt and one for giving up, however long the game stays offline.</summary>
    private IEnumerator Loading()
    {
        var task = new DataTransportTask([], ExternalHelper.GetConfigPath());
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            yield return TransferController.RequestToServerGet(task, Apply, ReportFailure, attempts: 1, logsFailures: false);
            if (Ready)
                yield break;

            yield return Yielders.WaitForSeconds(PauseSeconds);
        }

        Log.Error($"[ConfigLoadController::Loading] Error: no configuration after {Attempts} attempts, the built-in one stays");
    }

    private void Apply(string json)
    {
        try
        {
            DeserializeConfig(json);
            Ready = true;
        }
        catch (JsonException exception)
        {
            Log.Error("[ConfigLoadController::Loading] Exception: " + exception.Message);
        }
    }
}
