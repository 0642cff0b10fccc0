using Client.Data.User;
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
    }
}
