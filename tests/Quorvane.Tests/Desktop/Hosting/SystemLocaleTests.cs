/*
 * Checks the language read from a locale tag, where Chinese is told apart by script or region
 * (zh-Hans_HK is simplified, zh-TW traditional) and Portuguese, for one, gives Other.
 */
using Quorvane.Desktop.Hosting;

namespace Quorvane.Tests.Desktop;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("ru-", SystemLanguage.Russian)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans_HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("pt-BR", SystemLanguage.Other)]
    public void A_locale_gives_its_language(string tag, SystemLanguage language) => Assert.Equal(language, SystemLocale.Parse(tag));
}
