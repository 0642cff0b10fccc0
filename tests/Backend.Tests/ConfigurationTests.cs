/*
 * Checks the values of the downloaded configuration and the update dialog it can raise; each test
 * puts its answer on Wire before Launch, since the game asks for the file while it starts.
 */
using Client.Orvane;
using Tests.Rig;
using Ventrix.Core;

namespace Tests;

public sealed class ConfigurationTests(RealServer server) : OnlineTest(server)
{
    [Fact]
    public void A_file_replaces_the_whole_record_and_what_it_lacks_is_built_in()
    {
        // The lower-case minversion is still read as MinVersion.
        Wire.Answer("Config", """{"minversion":"0.9","Other":1}""");
        Wire.Hold("Enter");
        Launch();

        var config = EntryPoint.Config;
        Assert.Equal((true, "0.9", false), (config.Ready, config.Data.MinVersion, config.Data.MainPromoEnable));
        Assert.Equal("https://localhost:7111/", config.GetAspHost());
    }

    [Theory]
    [InlineData(Store.IOS, "https://a.example/", "https://a.example/")]
    [InlineData(Store.IOS, "", "")]
    [InlineData(Store.IOS, "file:///bin/sh", "")]
    [InlineData(Store.GooglePlay, "", "https://play.google.com/store/apps/details?id=com.orvane.zumbrarace")]
    public void The_update_dialog_has_a_button_only_when_there_is_a_page_to_open(Store store, string configured, string opened)
    {
        // Version 2.0 raises the dialog in each case. An unusable iOS link leaves it without a
        // button, while an empty Google Play link falls back on the store page.
        Wire.Answer("Config", $$"""{"MinVersion":"2.0","ShopLink":"{{configured}}"}""");
        Launch(store: store);

        Assert.Equal((true, opened != ""), (Shows("Modal_1"), Shows("Modal_1/Positive")));
        Assert.Equal(opened, EntryPoint.Config.Data.GetShopLink());
    }
}
