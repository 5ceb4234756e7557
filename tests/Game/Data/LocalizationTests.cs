/*
 * Checks how a system language tag becomes one of three language codes, how a stored choice
 * overrides it, and how a label on screen follows the result. The tests with a manager set up a
 * windowless host first, then call Start, which feeds one coin row and two fonts to the services
 * and hands back the localization manager.
 */
namespace Pickpaw.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("zh", SystemLanguage.Chinese, "zh_cn")]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified, "zh_cn")]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified, "zh_cn")]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional, "zh_hk")]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional, "zh_hk")]
    [InlineData("en-GB", SystemLanguage.English, "en")]
    [InlineData("vi", SystemLanguage.Vietnamese, "en")]
    [InlineData("", SystemLanguage.Unknown, "en")]
    public void The_system_language_picks_one_of_the_three(string tag, SystemLanguage language, string code)
    {
        Assert.Equal(language, LanguageCodes.FromTag(tag));
        Assert.Equal(code, LanguageCodes.GetLanguageString(language));
    }

    [Theory]
    [InlineData(null, "金币")]
    [InlineData(41, "金幣")]
    [InlineData(57, "Coins")]
    public void A_stored_choice_wins_over_the_system(int? stored, string text) => Isolated.Run(() =>
    {
        using var host = new WindowlessHost(language: "zh-CN");
        // With null the key stays unset, so the host's zh-CN decides and the text is 金币.
        if (stored != null)
            Preferences.SetInt("PlayerLanguage", stored.Value);

        var texts = Start();

        // The row's key is "Coin", so this lookup also shows that case does not matter; an unknown
        // key gives an empty text.
        Assert.Equal(text, texts.GetCurrentLanguageContent("COIN"));
        Assert.Equal("", texts.GetCurrentLanguageContent("Nothing"));
    });

    [Fact]
    public void A_label_follows_its_key_and_the_language_while_it_lives() => Isolated.Run(() =>
    {
        using var host = new WindowlessHost(language: "en");
        var texts = Start();
        var changes = Services.Listen(GameMessageConfig.LanguageChange);
        var sign = SceneObject.Instantiate(() => RectTransform.NewObject("Sign"));
        var label = sign.Add(new Label());

        sign.Add(new LanguageLocalizationUI()).SetKey("Coin");
        Assert.Equal("Coins", label.Text);

        host.Frame();
        // Messages from the start are dropped, so the empty list below speaks for the next call
        // alone: choosing the current language announces and stores nothing.
        changes.Clear();
        texts.ChangeLanguage(SystemLanguage.English);
        Assert.Empty(changes);
        Assert.False(Preferences.HasKey("PlayerLanguage"));

        texts.ChangeLanguage(SystemLanguage.ChineseTraditional);
        Assert.Equal(("金幣", Font.TraditionalChinese), (label.Text, label.Font));
        Assert.Equal(41, Preferences.GetInt("PlayerLanguage"));

        // The test still holds the label after its object is gone, so the unchanged text shows
        // that it has stopped following the language.
        sign.Destroy();
        host.Frame();
        texts.ChangeLanguage(SystemLanguage.English);
        Assert.Equal("金幣", label.Text);
    });

    private static ILanguageLocalizationManager Start()
    {
        Services.Start(
            new LanguageConfig { new() { Id = "Coin", Zh_cn = "金币", Zh_hk = "金幣", En = "Coins" } },
            new LonguageFont { FontAssets = new() { ["en"] = Font.English, ["zh_hk"] = Font.TraditionalChinese } });
        return Services.Get<ILanguageLocalizationManager>();
    }
}
