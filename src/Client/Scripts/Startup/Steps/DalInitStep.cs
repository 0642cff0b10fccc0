using Client.Data.User;
using Client.Orvane;
using Dal.Transport;
using Orvane.Configs;
using Orvane.Utils;
using Ventrix.Core;

namespace Client.Startup.Steps;

/// <summary>Tells the data-access library who is calling, and through what.</summary>
public sealed class DalInitStep(int number) : InstantStep(number)
{
    public static Language GetLanguage(string name)
    {
        if (Enum.GetNames<Language>().Contains(name))
            return Enum.Parse<Language>(name);

        Log.Error($"[DalInitStep::GetLanguage] Can't parse '{name}' language to Language enum");
        return Language.English;
    }

    protected override void Run()
    {
        Dal.Settings.SetCustomLogger(new LibraryLog());
        Dal.Settings.UseCustomTransport = true;
        WebController.ExternalRequestToServer = Others.TransferController.RequestToServer;
        Dal.Settings.MyStore = GameSettings.Instance.Store;
        Dal.Settings.MyGameType = ApplicationsData.OwnGameId;
        Dal.Settings.MyLanguage = GetLanguage(UserOptions.Instance.Language.Value);
        UserOptions.Instance.Language.Changed += FollowLanguage;
    }

    /// <summary>
    /// What the backend has in words is asked for again in the language that the player picks. The language window stores the
    /// language it opens with, which changes nothing.
    /// </summary>
    private static void FollowLanguage(string name)
    {
        var language = GetLanguage(name);
        if (language == Dal.Settings.MyLanguage)
            return;

        Dal.Settings.MyLanguage = language;
        EntryPoint.SyncData.ChangeLanguage();
    }
}
